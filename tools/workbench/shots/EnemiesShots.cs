/*
 * Pictures enemies in two ways. The line-ups, wind-ups and effects enter a nearly bare room
 * through EmptyStudio and hang up enemies with Pose, which freezes them so that only their looks
 * change. The fights build a Room with live enemies and pass the entered game to Fight, which
 * keeps the cat alive and shoots between pictures. Objects does neither: it fills one room with
 * things and takes it once.
 */
namespace Vorpa.Workbench;

/// <summary>The enemies, the bosses and the objects of a stage, at the size they are played at.</summary>
public static class EnemiesShots
{
    /// <summary>
    /// Game time to run after entering a room and before posing or picturing anything, so that the
    /// view has finished moving out.
    /// </summary>
    private const float ZoomOutSeconds = 4;

    /// <summary>
    /// The order is the layout: Pose puts four to a row from the bottom, so each line here is one
    /// row of the picture. The elite line-up puts "Elite" before each name, so a new kind needs a
    /// template under both names.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "Cucumber", "Hedgehog", "Snail", "Cutecumber",
        "Snake", "Koper", "Dynamite", "Fur",
        "Wasp", "Hive", "PepperWasp", "PepperHive",
        "Pigeon", "BabyPigeon", "Ufo", "Zeppelin",
    ];

    /// <summary>
    /// Trigger names to try on each animator. An enemy gets those its animator has, so one without
    /// any of them simply stays in its resting pose.
    /// </summary>
    private static readonly string[] WindUpTriggers = ["Shoot", "WindUp", "Jump", "Spawn", "Warn"];

    [Shot]
    public static void LineUp(Studio studio) => LineUp(studio, rank: "", world: 1);

    [Shot]
    public static void EliteLineUp(Studio studio) => LineUp(studio, rank: "Elite", world: 2);

    /// <summary>Every enemy that announces an attack, shortly before the attack lands.</summary>
    [Shot]
    public static void WindUps(Studio studio)
    {
        using var game = EmptyStudio(studio, world: 1);
        foreach (var enemy in Pose(Kinds))
        {
            foreach (var trigger in WindUpTriggers.Where(enemy.animator!.HasTrigger))
            {
                enemy.animator.SetTrigger(trigger);
            }
        }

        // Short on purpose: the animations must have begun to wind up but not yet have passed on
        // to the attack.
        game.Run(0.3f);
        studio.Take();
    }

    /// <summary>The eight looks of status effects, each on a small and on a large enemy.</summary>
    [Shot]
    public static void Effects(Studio studio)
    {
        var looks = Enum.GetValues<EntityVisualEffect.EntityEffectFX>();
        using var game = EmptyStudio(studio, world: 1);
        // One wasp per look, then one snake per look. With eight looks, enemies 3 and 11 both come
        // out as look 3 of the remainder below, so each look appears on both sizes.
        var enemies = Pose([.. looks.Select(_ => "Wasp"), .. looks.Select(_ => "Snake")]);
        // Two passes, because the looks don't last equally long. Those whose effect object already
        // reports itself alive start a second early; the others start only 0.15 seconds before the
        // picture, so that they are caught before they fade.
        ShowAll(lasting: true);
        game.Run(1);
        ShowAll(lasting: false);
        game.Run(0.15f);
        studio.Take();

        void ShowAll(bool lasting)
        {
            foreach (var (index, enemy) in enemies.Index())
            {
                var table = enemy.Require<VisualEffectsProperty>();
                var look = looks[index % looks.Length];
                if (table.GetVisualEffectObject(look).IsAlive() == lasting)
                {
                    table.ApplyEffect(look);
                }
            }
        }
    }

    [Shot]
    public static void Objects(Studio studio)
    {
        var room = new Room(catX: -1)
            .With("Door", 5, 2, ("keys", "Pizza,Burger,Sushi"))
            .With("Box", -6.8f, 1).With("Barrel", -5, 1).With("Dandelion", -3.2f, 0).With("Spike", 1.5f, 0)
            .With("Bumper", -5.5f, 6).With("Pinwheel", -1.5f, 6).With("Balloon", -5, 20).With("Stench", -1, 20)
            .With("KeyPizza", -6, 10).With("KeyBurger", -3.5f, 10).With("KeySushi", -1, 10).With("Milk", 1.5f, 10).With("BigCoin", 4, 10)
            .With("HpItem", -6, 13).With("SpeedItem", -3.5f, 13).With("DamageItem", -1, 13).With("TechItem", 1.5f, 13)
            .Path("Coins", [new(-6, 16), new(0, 17), new(5, 15)]);
        using var game = room.Enter(studio.Configure);
        game.Run(ZoomOutSeconds);
        studio.Take();
    }

    [Shot]
    public static void GardenFight(Studio studio)
    {
        // The door names "cook" as its carrier, which is the name given to the cucumber, so the
        // two must be changed together.
        var room = new Room(catX: -5)
            .With("Cucumber", 2, 1, ("name", "cook")).With("Hedgehog", 5, 1).With("Hive", 3, 6).With("Pigeon", -2, 11)
            .With("Snail", 7.3f, 9, ("wall", "right")).With("Door", -5, 17, ("keys", "Pizza"), ("carriers", "cook"));
        Fight(studio, room.Enter(studio.Configure), pictures: 6, seconds: 0.7f);
    }

    [Shot]
    public static void KitchenFight(Studio studio)
    {
        var room = new Room(catX: -5, world: 2)
            .With("Snake", 1, 1).With("Koper", 4, 1).With("Ufo", -1, 7).With("Zeppelin", 0, 12).With("Fur", 5, 8);
        Fight(studio, room.Enter(studio.Configure), pictures: 6, seconds: 0.7f);
    }

    [Shot]
    public static void PigeonBoss(Studio studio)
    {
        var room = new Room(catX: -1).With("PigeonBoss", 5, 2).With("Perch", 5, 0).With("Perch", -5.5f, 8)
            .Area("Ground", new Rect(-9, 6.5f, 6, 1.5f));
        Fight(studio, room.Enter(studio.Configure), pictures: 6, seconds: 1.75f);
    }

    [Shot]
    public static void CucumberBoss(Studio studio)
    {
        var room = new Room(catX: -5, world: 2).With("CucumberBoss", 3, 6).Area("BossArea", new Rect(-6, 2, 12, 16));
        Fight(studio, room.Enter(studio.Configure), pictures: 6, seconds: 1.3f);
    }

    private static void LineUp(Studio studio, string rank, int world)
    {
        using var game = EmptyStudio(studio, world);
        // Joins rank and kind into a template name: "Elite" and "Snail" give "EliteSnail", and an
        // empty rank leaves the kind as it is.
        Pose([.. Kinds.Select(kind => rank + kind)]);
        game.Run(0.5f);
        studio.Take();
    }

    /// <summary>
    /// The room has one spike and no enemies, so whatever Pose adds is the whole cast. The caller
    /// owns the returned game and has to dispose it.
    /// </summary>
    private static GameDriver EmptyStudio(Studio studio, int world)
    {
        var game = new Room(catX: 0, world).With("Spike", 4, 0).Enter(studio.Configure);
        game.Run(ZoomOutSeconds);
        return game;
    }

    /// <summary>Hangs enemies up in rows, from the bottom. Nothing falls, and nothing that runs on their timers happens.</summary>
    private static List<EnemyEntity> Pose(string[] kinds)
    {
        const int Columns = 4;
        var posed = new List<EnemyEntity>();
        foreach (var (index, kind) in kinds.Index())
        {
            // Index 6 gives row 1, column 2, and so the position x = -5.9 + 7.6 = 1.7 and y = 4.5
            // + 4.2 = 8.7.
            var (row, column) = Math.DivRem(index, Columns);
            var enemy = Template.Find(kind)!.Instantiate(new Vector2(-5.9f + 3.8f * column, 4.5f + 4.2f * row)).Require<EnemyEntity>();
            enemy.Enabled = false;
            enemy.Require<Body>().Simulated = false;
            // Not every kind has this property; for one without it the assignment is skipped.
            enemy.Get<MovingEntityProperty>()?.flipSprite = false;
            posed.Add(enemy);
        }

        return posed;
    }

    /// <summary>Watches the cat stand its ground, firing at the nearest enemy just before every other picture.</summary>
    private static void Fight(Studio studio, GameDriver game, int pictures, float seconds)
    {
        // Takes over the game from the caller, which passes it straight from Room.Enter and keeps
        // no reference to dispose.
        using (game)
        {
            for (var picture = 1; picture <= pictures; picture++)
            {
                game.Run(seconds);
                // Refilled before each picture, so that damage doesn't add up over the series and
                // end the fight early.
                game.Player.Health = game.Player.MaxHealth;
                // Six pictures mean shots before 2, 4 and 6. Those rounds last 0.3 seconds longer,
                // so that the shot is under way when the picture is taken.
                if (picture % 2 == 0)
                {
                    var cat = game.Player.Transform.Position;
                    var offsets = Scenes.FindAll<EnemyEntity>().Select(enemy => enemy.Transform.Position - cat);
                    // The offset runs from the cat to the enemy, so its length picks the nearest
                    // one and the same vector gives the direction of the shot. MinBy throws on an
                    // empty sequence of vectors, so at least one enemy must still be there.
                    game.Shoot(offsets.MinBy(offset => offset.Length()));
                    game.Run(0.3f);
                }

                studio.Take($"{picture}");
            }
        }
    }
}
