/*
 * Defines the templates for two boss fights: the bosses themselves, the perches one leaps between
 * and the area the other roams. Each boss template reads its tuning, fills an entity with a fixed
 * sequence of actions, and passes it through Boss to get an EnemyBody, which the chained calls
 * then equip. The clip methods build the state machines whose triggers those actions use. Work
 * that depends on the level, such as finding a seat or cutting up the arena, waits in a Placement.
 */
using static QEL.Sounds.AudioClipNames;

namespace Vorpa.Authoring;

/// <summary>The two bosses, and the markers that lay out their arenas.</summary>
public static class Bosses
{
    private const float PigeonHeight = 3.5f;
    private const float LargestCell = 8;

    /// <summary>Covers an arena, but not the shop on its doorstep.</summary>
    private const float WakingRange = 26;

    /// <summary>Long enough for the spoils to reach the cat.</summary>
    private const float VictoryLap = 2.5f;

    public static readonly Template PigeonBoss = new("PigeonBoss", root =>
    {
        var tuning = DataAssets.Get<PigeonBossTuning>("enemies/pigeon-boss");
        var boss = new PigeonBossEntity
        {
            idleActionDurationMin = tuning.idleTime.X,
            idleActionDurationMax = tuning.idleTime.Y,
            shotsSeriesDuration = tuning.seriesDuration,
            shotsInOneSeriesNum = tuning.count,
        };
        // Set after construction because the entries are the boss's own members, which its object
        // initializer cannot refer to.
        boss.bossSequence =
        [
            boss.ShootSeq, boss.IdleSeq,
            boss.JumpSeq, boss.IdleSeq,
            boss.SummonMinionsSeq, boss.IdleSeq,
            boss.JumpSeq, boss.ShootSeq, boss.IdleSeq,
            boss.JumpSeq, boss.ShootOrSummonSeq, boss.IdleSeq,
            boss.JumpSeq, boss.IdleSeq,
        ];

        // An unlimited range that also counts off screen keeps the cat targeted across the whole
        // arena. Targeting does not flip the boss, as turns is false.
        var body = Boss(root, boss, tuning, PigeonClips())
            .Sized(3.2f, PigeonHeight, Palette.Violet.Highlight)
            .Voice(pigeonBossPain)
            .With(new Body { Kind = BodyKind.Kinematic })
            .Watches(range: float.MaxValue, turns: false, fromOffScreen: true)
            .With(new KeepLookingAtObjectProperty())
            .With(new MovingPigeonBossProperty { jumpDuration = tuning.jumpDuration, jumpPower = tuning.jumpHeight })
            .Shoots(EnemyShots.Feather, pigeonBossAttack, muzzle: new Vector2(1.8f, 1.1f));
        body.Root.Add(new CircleCollider { Radius = 0.95f, Offset = new Vector2(0, 1.6f) });
        body.Gun.autoFire = false;

        // Brood takes its total from tuning.count, which for this boss is the number of shots in a
        // series. The lines below replace that with an endless total and a batch size of its own.
        var chicks = body.Brood(GardenEnemies.BabyPigeon, spread: 1.2f);
        chicks.spawnOffset = new Vector2(0, 2);
        chicks.spawnPerTickQuantity = tuning.chicks;
        chicks.totalSpawnQuantity = int.MaxValue;
        chicks.spawnRemainingOnDeath = false;

        var thud = root.Add(new ShakeSource { Amplitude = 0.35f });
        boss.RegisterEventAction("Land", _ => thud.GenerateImpulse());
        // Needs the level's other objects, so it cannot run while the template is being built.
        root.Add(new Placement((_, level) => root.Transform.Position = NearestSeat(level, root.Transform.Position)));
    });

    public static readonly Template CucumberBoss = new("CucumberBoss", root =>
    {
        var tuning = DataAssets.Get<CucumberBossTuning>("enemies/cucumber-boss");
        var boss = new CucumberBossEntity
        {
            idleActionDurationMin = tuning.idleTime.X,
            idleActionDurationMax = tuning.idleTime.Y,
            bulletsFountainChargingDuration = tuning.chargingDuration,
            shootingSeriesNum = tuning.count,
            shootingSeriesInterval = tuning.volleyInterval,
            shootingMinForceMultiplier = tuning.forceMultiplier.X,
            shootingMaxForceMultiplier = tuning.forceMultiplier.Y,
            shootingMinAngleOffset = tuning.tilt.X,
            shootingMaxAngleOffest = tuning.tilt.Y,
            shootsFrom = [root.Child("Left mortar", new Vector2(-1.6f, 1.4f)), root.Child("Right mortar", new Vector2(1.6f, 1.4f))],
        };
        boss.bossSequence =
        [
            boss.ShootBulletsFountainSeq, boss.IdleSeq,
            boss.DashToPlayerIfPossibleSeq, boss.IdleSeq,
            boss.ShootBulletsFountainSeq, boss.IdleSeq,
            boss.DashToPlayerIfPossibleSeq, boss.DashToPlayerIfPossibleSeq, boss.IdleSeq,
        ];

        var body = Boss(root, boss, tuning, CucumberClips())
            .Sized(2.4f, 5.2f, Palette.Green)
            .Voice(cucumberBossPain, cucumberBossIdle)
            .Flies(mass: 50)
            .With(new BossIdleAreasMovingController { dashDuration = tuning.dashDuration, dashEase = Ease.InOutQuint })
            .Shoots(EnemyShots.Pepper, cucumberBossAttack, muzzle: Vector2.Zero);
        // Shoots has set an interval for the gun, but the volleys belong to the boss's sequence.
        body.Gun.autoFire = false;
        // Undoes what the EnemyBody constructor set, the rig's transform, so it must come after
        // the call to Boss.
        boss.flipableParent = null;

        // It is held until it has prepared, and never lingers at a goal.
        body.Mover.freezed = 1;
        // Flies has set this to 12, so the order matters here too.
        body.Mover.stayInPosition = -1;
    });

    /// <summary>Marks ground that the pigeon can leap to.</summary>
    public static readonly Template Perch = new("Perch", root =>
    {
        // Raised by 3.5 / 2 = 1.75, half the pigeon's height. NearestSeat looks only at direct
        // children of placed objects, so the seat must stay one.
        root.Child("Seat", new Vector2(0, PigeonHeight / 2)).Tag = MovingPigeonBossProperty.PerchTag;
    });

    /// <summary>The rectangle that the cucumber roams, cut into a grid of idle areas.</summary>
    public static readonly Template BossArea = new("BossArea", root => root.Add(new Placement((spot, _) =>
    {
        var arena = Rect.Around(spot.Points);
        // Rounds up, so no cell is larger than 8 either way. An arena of 20 by 10 gives 2.5 and
        // 1.25, hence 3 columns and 2 rows. A side of zero gives no cells at all.
        var cells = Vector2.Round(arena.Size / LargestCell, MidpointRounding.ToPositiveInfinity);
        for (var row = 0; row < cells.Y; row++)
        {
            for (var column = 0; column < cells.X; column++)
            {
                var cell = root.Child("Idle area");
                // The half steps put each area in the middle of its cell. In that arena the first
                // lies 3.33 right of and 2.5 above the minimum corner.
                cell.Transform.Position = arena.Min + arena.Size / cells * new Vector2(column + 0.5f, row + 0.5f);
                cell.Add(new CircleCollider { Radius = 1.5f, IsTrigger = true, Enabled = false });
                cell.Add(new BossIdleArea { bossShootingBaseForce = 400 });
            }
        }
    })));

    /// <summary>
    /// Sets what both bosses share before the entity joins the object. The tuning's name picks both
    /// the miniature's folder and the rig, so it must match the assets.
    /// </summary>
    private static EnemyBody Boss(SceneObject root, BossEntity boss, EnemyTuning tuning, StateMachine clips)
    {
        boss.enemyRank = EnemyEntity.EnemyRank.Boss;
        boss.miniature = Sprites.Get($"enemies/{tuning.name}/miniature");
        boss.explosionOnDeath = StageBlasts.Farewell;
        boss.explosionOnDeathSizeMultiplier = 5;
        boss.idleBeforeSequenceFirstStartDuration = 2;
        boss.delayStageFinishInSeconds = VictoryLap;
        boss.wakingRange = WakingRange;
        return new EnemyBody(root, boss, tuning.name, tuning, clips.Overlay("Hurt").Overlay("Attack"));
    }

    /// <summary>
    /// Falls back to the given position when the level has no perch, so the boss then stays where
    /// it was placed. Of two equally near seats the first wins.
    /// </summary>
    private static Vector2 NearestSeat(LevelScene level, Vector2 position) => level.Objects
        .SelectMany(placed => placed.Children)
        .Where(part => part.Tag == MovingPigeonBossProperty.PerchTag)
        .Select(seat => seat.Transform.Position)
        .DefaultIfEmpty(position)
        .MinBy(seat => Vector2.Distance(seat, position));

    /// <summary>
    /// A jump leads on to "Fly", which has no end transition and so lasts until the land trigger.
    /// The landing clip then returns to "Idle".
    /// </summary>
    private static StateMachine PigeonClips() => new StateMachine()
        .State("Idle")
        .Action(PigeonBossEntity.ShootTrigger, PigeonBossEntity.ShootClip)
        .Action(PigeonBossEntity.SummonTrigger, PigeonBossEntity.SummonClip)
        .Action(PigeonBossEntity.JumpTrigger, PigeonBossEntity.JumpClip, then: "Fly")
        .State("Fly", "boss_pigeon_fly")
        .Action(PigeonBossEntity.LandTrigger, PigeonBossEntity.LandClip)
        .Dying(PigeonBossEntity.DeathClip);

    /// <summary>
    /// Charging passes null for the next state, so it holds after its clip until another trigger,
    /// such as the one that shoots, moves it on.
    /// </summary>
    private static StateMachine CucumberClips() => new StateMachine()
        .State("Idle")
        .OnTrigger(CucumberBossEntity.IdleTrigger, "Idle")
        .Action("DashUp")
        .Action("DashDown")
        .Action("DashLeft")
        .Action("DashRight")
        .Action(CucumberBossEntity.ChargeAirstrikeTrigger, then: null)
        .Action(CucumberBossEntity.ShootAirstrikeTrigger, CucumberBossEntity.AirstrikeClip)
        .Dying(CucumberBossEntity.DeathClip);

    /// <summary>A state that the trigger of its name enters, and that leads on when its clip ends.</summary>
    private static StateMachine Action(this StateMachine machine, string name, string? clip = null, string? then = "Idle")
    {
        machine.State(name, clip).OnTrigger(name, name);
        return then is null ? machine : machine.OnEnd(name, then);
    }

    /// <summary>
    /// Unlike Action, adds no transition at the clip's end, so death never falls back to "Idle".
    /// </summary>
    private static StateMachine Dying(this StateMachine machine, string clip) =>
        machine.State("Death", clip, isFinal: true).OnTrigger("Death", "Death");
}
