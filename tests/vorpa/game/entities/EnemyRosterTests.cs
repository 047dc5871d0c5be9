/*
 * Puts the ordinary enemies into a Bout and checks how they warn, move, hurt, die and pay. The
 * large theory first watches a normal enemy until it hurts the cat, polling its animation and
 * spawned objects on the way, then shoots its elite form. The remaining tests cover special cases:
 * spikes, wall climbing, chasers keeping apart, and a hairball that splits.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class EnemyRosterTests
{
    /// <param name="tell">The clip that must have played before the cat is first hurt.</param>
    /// <param name="attack">What must have appeared by then.</param>
    [Theory]
    [InlineData("Cucumber", "Shooter", 4, 1, false, "Shoot", "SeedShot")]
    [InlineData("Hedgehog", "Melee", 3, 1, true, "WindUp", null)]
    [InlineData("Wasp", "Melee", 3, 5, true, "WindUp", null)]
    [InlineData("Hive", "Spawner", 3, 5, false, "Spawn", "Wasp")]
    [InlineData("Pigeon", "Shooter", -2, 7, true, "Shoot", "EggShot")]
    [InlineData("BabyPigeon", "Melee", 3, 5, true, "WindUp", null)]
    [InlineData("Snail", "Melee", -1, 1, true, "Warn", null)]
    [InlineData("Cutecumber", "Melee", 4, 1, true, "Jump", null)]
    [InlineData("Snake", "Shooter", 4, 1, false, "Shoot", "KetchupShot")]
    [InlineData("PepperWasp", "Melee", 3, 5, true, "WindUp", null)]
    [InlineData("PepperHive", "Spawner", 3, 5, false, "Spawn", "PepperWasp")]
    [InlineData("Zeppelin", "Shooter", -2, 3.4f, true, "Shoot", "CloudShot")]
    [InlineData("Ufo", "Shooter", 2, 6, true, "Shoot", "ZapShot")]
    [InlineData("Fur", "Melee", 2, 5, true, "Warn", null)]
    [InlineData("Koper", "Shooter", 4, 1, false, "Shoot", "NeedleShot")]
    [InlineData("Dynamite", "Melee", 4, 1, true, "WindUp", "DynamiteBlast")]
    public void EveryEnemyWarnsAttacksDiesAndPays(string kind, string type, float x, float y, bool moves, string tell, string? attack)
    {
        using var bout = new Bout();
        var enemy = bout.Add<EnemyEntity>(kind, x, y);
        // Null is in the set from the start, so rows that expect no spawned attack pass the same
        // Contains check.
        var seen = new HashSet<string?> { null };
        var travelled = 0f;
        bout.Until(HasHurtCat, "a hit on the cat", seconds: 60);

        Assert.Contains(tell, seen);
        Assert.Contains(attack, seen);
        // Equality tests both directions: kinds marked as still must not drift more than 0.3
        // sideways.
        Assert.Equal(moves, travelled > 0.3f);

        // What is left, including enemies spawned by a hive, would get in the way of the shots at
        // the elite.
        foreach (var other in Scenes.FindAll<EnemyEntity>())
        {
            other.Owner.Destroy();
        }

        // The elite is the one to be shot, because its loot is certain.
        var elite = bout.Add<EnemyEntity>($"Elite{kind}", 4, y);
        // Without this an elite with a fuse could blow up by itself before the shells kill it.
        // Other kinds have no such property, hence the null check.
        elite.Get<FuseEntityProperty>()?.RemoveNow();
        bout.ShootDead(elite);
        bout.Run(3);

        Assert.False(elite.IsAlive());
        Assert.Single(bout.Kills, $"{kind} {type} Elite");
        // The cat may or may not have picked up the loot by now, so coins in its inventory and
        // coins still lying about both count.
        Assert.True(bout.Cat.TempInventory.GetCurrencyValue(CurrencyManager.Currency.GameplayCurrency) > 0 || Bout.Count("BigCoin") > 0);

        bool HasHurtCat()
        {
            // Each poll records the state before testing for damage, so the frame of the hit is
            // included. An attack object may be gone again by then, which is why it is remembered
            // when first seen.
            seen.Add(enemy.animator!.CurrentState);
            travelled = MathF.Max(travelled, MathF.Abs(enemy.Transform.Position.X - x));
            if (attack is not null && !seen.Contains(attack) && Bout.Count(attack) > 0)
            {
                seen.Add(attack);
            }

            return bout.DamageTaken > 0;
        }
    }

    [Fact]
    public void SpikesHurtAndCannotBeKilled()
    {
        using var bout = new Bout(new Room().With("Spike", 3, 0));
        var spike = Bout.The<EnemyEntity>();
        // The cat is dropped from above the spike, so touching it is enough to be hurt.
        bout.Game.MoveCat(new Vector2(3, 3));
        bout.Until(() => bout.DamageTaken > 0, "a prick");

        Assert.False(spike.Hurt(default, DamageType.pure, 10_000));
        Assert.Equal(1, spike.Require<HealthEntityProperty>().CurrentHealthNormalized);
    }

    [Theory]
    [InlineData("left", -7.2f)]
    [InlineData("right", 7.2f)]
    public void ASnailClimbsItsWallThereAndBack(string wall, float x)
    {
        using var bout = new Bout(new Room().Path("Snail", [new(x, 5), new(x, 9)], ("wall", wall)));
        var snail = Bout.The<EnemyEntity>();

        bout.Until(() => snail.Transform.Position.Y > 8.8f, "the top");
        // Up points away from the wall: to the right (+1) on the left wall, to the left (-1) on
        // the right one.
        Assert.Equal(-MathF.Sign(x), snail.flipableParent!.Up.X, tolerance: 0.05f);
        bout.Until(() => snail.Transform.Position.Y < 5.2f, "the bottom");
        Assert.Equal(x, snail.Transform.Position.X, tolerance: 0.3f);
    }

    [Fact]
    public void ChasersDoNotMergeIntoOne()
    {
        using var bout = new Bout();
        var first = bout.Add<EnemyEntity>("Wasp", 3, 5);
        // The wasps start only 0.1 apart, so they must push each other away to be at least 0.8
        // apart when the first sting lands.
        var second = bout.Add<EnemyEntity>("Wasp", 3, 5.1f);
        bout.Until(() => bout.DamageTaken > 0, "a sting");
        Assert.InRange(Vector2.Distance(first.Transform.Position, second.Transform.Position), 0.8f, 10);
    }

    [Fact]
    public void AHairballSplitsIntoYoungThatItsKillingBlowSpares()
    {
        using var bout = new Bout();
        bout.Add<EnemyEntity>("Fur", 4, 12).Hurt(default, DamageType.pure, 1000);
        bout.Run(0.1f);

        var young = Scenes.FindAll<EnemyEntity>();
        Assert.Equal(3, young.Count);
        // The young refuse damage just after the split, so a blow that kills the hairball cannot
        // take them as well. Within another 0.4 s the same damage works.
        Assert.All(young, furling => Assert.False(furling.Hurt(default, DamageType.pure, 1000)));
        bout.Run(0.4f);
        Assert.All(young, furling => Assert.True(furling.Hurt(default, DamageType.pure, 1000)));
    }
}
