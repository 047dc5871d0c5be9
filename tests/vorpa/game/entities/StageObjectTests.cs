/*
 * Plays through the things that stand in a stage: doors and keys, barrels, balloons, stenches,
 * spawners, pickups and ambushes. A Room lists templates with positions and text properties, and
 * the Bout built from it starts the stage. Tests then move the cat or hurt an object, run the game
 * and read states, kills and damage. Bout.The is used where one object of a type is expected,
 * while Scenes.FindAll returns a list.
 */
using Vorpa.Workbench;
using DoorState = Vorpa.DoorEntity.DoorState;

namespace Vorpa.Tests;

public class StageObjectTests
{
    [Fact]
    public void ADoorOpensForAllItsKeysIncludingCarriedOnes()
    {
        using var bout = new Bout(new Room()
            .With("Cucumber", 6, 1, ("name", "left"))
            .With("Cucumber", 4, 1, ("name", "right"))
            .With("Door", -5, 20, ("keys", "Pizza,Sushi"), ("carriers", "left,right")));
        var door = Bout.The<DoorEntity>();
        var carriers = Scenes.FindAll<EnemyEntity>();
        Assert.All(carriers, carrier => Assert.True(carrier.HasKeySpriteSet));

        // One of the two keys is not enough, so the visit wakes the door without opening it.
        Rob(carriers[0]);
        Visit();
        Assert.Equal(DoorState.AwakenNoFood, door.state);

        Rob(carriers[1]);
        // The door already knows that all keys are held while the cat is still down by the
        // carriers. It takes the visit to open it.
        Assert.Equal(DoorState.AwakenFood, door.state);
        Visit();
        bout.Until(() => !door.IsAlive(), "the door to burst");
        Assert.Single(bout.Kills, "Door");

        void Rob(EnemyEntity carrier)
        {
            carrier.Destroy();
            // The key is collected within this call, so when the next carrier is robbed its key is
            // again the only one to be found.
            bout.Game.MoveCat(Bout.The<KeyItemEntity>().Transform.Position + Vector2.UnitY);
            bout.Run(1);
        }

        void Visit()
        {
            bout.Game.MoveCat(new Vector2(-1, 20));
            bout.Run(0.25f);
        }
    }

    [Fact]
    public void OneKeyOpensOneDoor()
    {
        using var bout = new Bout(new Room(catX: 0)
            .With("Door", -6, 20, ("keys", "Burger"))
            .With("Door", 6, 20, ("keys", "Burger"))
            .With("KeyBurger", 0, 1));
        var doors = Scenes.FindAll<DoorEntity>();
        bout.Until(() => doors.TrueForAll(door => door.state == DoorState.AwakenFood), "both doors to wake");

        // This spot is 3.5 units from the left door and 8.5 from the right one, so only the left
        // door is opened.
        bout.Game.MoveCat(new Vector2(-2.5f, 20));
        bout.Until(() => !doors[0].IsAlive(), "the near door to burst");
        // Opening the first door uses up the only key, which sends the other from AwakenFood back
        // to Asleep.
        Assert.Equal(DoorState.Asleep, doors[1].state);
    }

    [Fact]
    public void ADoorThatWantsNothingStillGoesWhenOpened()
    {
        using var bout = new Bout(new Room().With("Door", 5, 20));
        var door = Bout.The<DoorEntity>();
        door.OpenDoor();
        bout.Until(() => !door.IsAlive(), "the door to burst");
    }

    [Fact]
    public void BarrelsBlinkAndGoOffInAChainThatSparesTheCat()
    {
        using var bout = new Bout(new Room(catX: -2).With("Barrel", 0, 1).With("Barrel", 3, 1).With("Barrel", 6, 1).With("Box", 6, 3));
        var first = Scenes.FindAll<BarrelEntity>()[0];
        // Only the first barrel is hurt. The others stand 3 units apart and must be set off by the
        // blast of their neighbour, with the box caught at the end.
        first.Hurt(default, DamageType.range, 5);
        bout.Run(0.1f);

        var tint = first.animator!.Rig.Color;
        Assert.All([tint.R, tint.G, tint.B], channel => Assert.InRange(channel, 0, 1));
        // The barrel blinks before it goes off, so 0.1 s after the hit nothing has been destroyed.
        Assert.Empty(bout.Kills);
        bout.Run(1.5f);
        Assert.Equal(3, bout.Kills.Count(kill => kill == "Barrel"));
        Assert.Single(bout.Kills, "Box");
        Assert.Equal(0, bout.DamageTaken);
    }

    [Fact]
    public void ABalloonPopsIntoCoinsAtAShellButNotAtTheCatsTouch()
    {
        using var bout = new Bout(new Room().With("Balloon", 3, 0.9f));
        var balloon = Bout.The<DestructibleEntityProperty>();

        // The cat is put just above the balloon and falls onto it, which must not pop it.
        bout.Game.MoveCat(new Vector2(2.8f, 3));
        bout.Run(1);
        Assert.True(balloon.IsAlive());

        bout.ShootDead(balloon.entity);
        bout.Until(() => bout.Cat.TempInventory.GetCurrencyValue(CurrencyManager.Currency.GameplayCurrency) > 0, "coins");
    }

    [Fact]
    public void AStenchKeepsHurtingUntilTheCatLeavesIt()
    {
        using var bout = new Bout(new Room().With("Stench", 4, 1));
        var tick = Bout.The<DamageOverTime>().tickDamage;
        // Time spent away from the stench must not build up damage that falls due on entering.
        bout.Run(6);

        bout.Game.MoveCat(new Vector2(4, 0.8f));
        bout.Until(() => bout.DamageTaken > 0, "a tick");
        bout.Run(1.8f);
        bout.Game.MoveCat(new Vector2(-3, 0.8f));
        bout.Run(2);

        // That is the first tick and three more in the following 1.8 s. The 2 s after leaving add
        // none.
        Assert.Equal(4 * tick, bout.DamageTaken);
    }

    /// <summary>
    /// Both cases spawn two snails and lose them. In the second 1.5 s only the continuous spawner
    /// brings the number alive back to 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void OnlyAContinuousSpawnerReplacesItsDead(bool continuous, int expected)
    {
        using var bout = new Bout(new Room().With("Burrow", 4, 0, ("spawns", "Snail"), ("count", "2"), ("interval", "0.3")));
        Bout.The<ObjectSpawner>().continuousSpawning = continuous;
        bout.Run(1.5f);

        Scenes.FindAll<EnemyEntity>().ForEach(snail => snail.Destroy());
        bout.Run(1.5f);

        Assert.Equal((2, expected), (bout.Kills.Count, Scenes.FindAll<EnemyEntity>().Count));
    }

    [Fact]
    public void NothingDroppedOrSpawnedOutlivesItsStage()
    {
        using var bout = new Bout();
        var hive = bout.Add<EnemyEntity>("Hive", 6, 20);
        bout.Run(0.1f);
        hive.Destroy();
        // Destroying the hive leaves coins and wasps behind. The hive is an EnemyEntity too, so it
        // is filtered out to get something it released.
        var left = new[] { Scenes.FindAll<CoinItemEntity>()[0], (Entity)Scenes.FindAll<EnemyEntity>().First(wasp => wasp != hive) };

        bout.Game.AdvanceStage();

        Assert.All(left, entity => Assert.False(entity.IsAlive()));
        Assert.Equal(0, Bout.Count("Gravestone"));
    }

    [Fact]
    public void PickupsInRangeFlyToTheCatAndOthersStay()
    {
        using var bout = new Bout();
        // The missing health gives the milk something to restore. DamageTaken counts what is still
        // missing, so it ends at 50 less the milk's quantity.
        bout.Cat.Health -= 50;
        var near = bout.Add<CoinItemEntity>("Coin", -1, 2);
        var far = bout.Add<CoinItemEntity>("Coin", 2, 2);
        var milk = bout.Add<HpItemEntity>("Milk", -5, 2);
        bout.Run(1.5f);

        // Exact equality shows that the coin out of range was not pulled at all.
        Assert.Equal(new Vector2(2, 2), far.Transform.Position);
        Assert.Equal(near.quantity, bout.Cat.TempInventory.GetCurrencyValue(CurrencyManager.Currency.GameplayCurrency));
        Assert.Equal(50 - milk.quantity, bout.DamageTaken);
        // Collected pickups leave the stage without being counted as kills.
        Assert.Empty(bout.Kills);
    }

    [Fact]
    public void AnAmbushUsesOnlyAreasThatSuitWhatItSpawns()
    {
        using var bout = new Bout(new Room()
            .With("Ambush", 0, 3, ("spawns", "Wasp"), ("count", "3"), ("interval", "0.5"), ("speed", "0"))
            .With("SpawnArea", 5, 1, ("type", "ground"))
            .Area("SpawnArea", new Rect(2, 18, 4, 3), ("type", "flying")));
        bout.Run(4);

        var wasps = Scenes.FindAll<EnemyEntity>();
        Assert.Equal(3, wasps.Count);
        // The flying area spans heights 18 to 21, and the range allows one unit more on either
        // side. A wasp from the ground area would be near 1.
        Assert.All(wasps, wasp => Assert.InRange(wasp.Transform.Position.Y, 17, 22));
    }

    [Fact]
    public void ABurrowFeedsAPinwheelUntilItIsEmpty()
    {
        using var bout = new Bout(new Room()
            .With("Burrow", 4, 0, ("spawns", "Cucumber"), ("count", "2"), ("interval", "1"))
            .With("Pinwheel", 4, 1.8f));
        // The two cucumbers come a second apart, so 8 s leave time for both to reach the pinwheel
        // and for any extra one to show up.
        bout.Run(8);
        Assert.Equal(2, bout.Kills.Count);
        Assert.Empty(Scenes.FindAll<EnemyEntity>());
    }
}
