/*
 * Plays the two boss fights in small rooms made for them. Bout enters the room with a cat that has
 * too much health to die and collects kill reports; tests then wait for states, positions or
 * spawned objects in the order the fight should show them. The fights that are played to the end
 * finish in AssertBeatenOnce, which kills the boss and checks the clean-up and the single win.
 * Some tests replace bossSequence to force one particular move.
 */
using Vorpa.Workbench;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class BossTests
{
    /// <summary>
    /// The pigeon starts above the right perch, so reaching the left one at -5 takes a leap across
    /// the cat.
    /// </summary>
    private static Room Perches => new Room(catX: 0).With("PigeonBoss", 5, 2).With("Perch", 5, 0).With("Perch", -5, 0);

    /// <summary>
    /// The area spans x from -6 to 6 and y from 2 to 18, which leaves the boss room to dash down
    /// and to the left.
    /// </summary>
    private static Room Grid => new Room(catX: -5, world: 2).With("CucumberBoss", 3, 14).Area("BossArea", new Rect(-6, 2, 12, 16));

    [Fact]
    public void ThePigeonShootsSummonsAndLeapsAndTakesItsChicksWithIt()
    {
        using var bout = new Bout(Perches);
        var boss = Bout.The<PigeonBossEntity>();

        bout.Until(() => Bout.Count("FeatherShot") > 0, "feathers");
        bout.Until(() => bout.DamageTaken > 0, "a hit");
        bout.Until(() => boss is { State: PigeonBossEntity.PigeonBossState.Land, Transform.Position.X: < -4.9f }, "a leap");
        bout.Until(() => Bout.Count("BabyPigeon") > 0, "chicks");

        AssertBeatenOnce(bout, boss, "PigeonBoss Shooter Boss");
    }

    [Theory]
    [InlineData("garden/bird-bath")]
    [InlineData("garden/rooftop")]
    public void NoFlockGathersWhileTheCatLingersByTheShop(string level)
    {
        // The real levels are used here, and the cat is left where the run puts it.
        using var game = GameDriver.InRun(level, stage: 20);

        game.Run(20);

        Assert.Equal(0, Bout.Count("BabyPigeon"));
    }

    [Fact]
    public void TheCucumberRainsPeppersAndDashesAndTakesEveryEnemyWithIt()
    {
        // The Ufo is there so that the check for remaining enemies after the boss's death has
        // something to find.
        using var bout = new Bout(Grid.With("Ufo", 6, 22));
        var boss = Bout.The<CucumberBossEntity>();

        bout.Until(() => Bout.Count("PepperShot") >= 6, "a fountain");
        bout.Until(() => boss.Transform.Position is { X: < -1, Y: < 8 }, "a dash down and one to the left", seconds: 40);
        bout.Until(() => bout.DamageTaken > 0, "a hit", seconds: 90);

        AssertBeatenOnce(bout, boss, "CucumberBoss Shooter Boss");
    }

    [Fact]
    public void DashesThatLeadNowhereNeitherRecurseNorFreezeTheBoss()
    {
        // The area reaches only 2 units from the boss to each side, too little for a dash. With
        // dashing as the only step, a sequence that went straight on to the next step would call
        // itself without end.
        using var bout = new Bout(new Room(world: 2).With("CucumberBoss", 3, 14).Area("BossArea", new Rect(1, 12, 4, 4)));
        var boss = Bout.The<CucumberBossEntity>();
        boss.bossSequence = [boss.DashToPlayerIfPossibleSeq];
        bout.Until(() => boss.State == CucumberBossEntity.CucumberBossState.Dash, "the first step");
        bout.Run(0.5f);

        boss.bossSequence.Add(boss.IdleSeq);
        bout.Run(5);
        Assert.Equal(CucumberBossEntity.CucumberBossState.Idle, boss.State);
        // The freeze is a count, so each failed dash must give back what it took, or the boss
        // could not move again.
        Assert.Equal(0, boss.Require<MovingEntityProperty>().freezed);
    }

    [Fact]
    public void APigeonWithOnePerchJumpsOnTheSpot()
    {
        using var bout = new Bout(new Room().With("PigeonBoss", 5, 2).With("Perch", 5, 0));
        var boss = Bout.The<PigeonBossEntity>();

        bout.Until(() => boss.Transform.Position.Y > 5, "a jump");
        bout.Until(() => boss.State == PigeonBossEntity.PigeonBossState.StandIdle, "the landing");
        Assert.Equal(5, boss.Transform.Position.X, tolerance: 0.01f);
    }

    /// <summary>
    /// The cat stands right under the perch, or 1.2 or 0.5 units to its left, where the wall leaves
    /// it little room to be pushed aside.
    /// </summary>
    [Theory]
    [InlineData(-5, -5)]
    [InlineData(-6, -7.2f)]
    [InlineData(-6, -6.5f)]
    public void ThePigeonLandingOnTheCatDoesNotPressItIntoTheGround(float perchX, float catX)
    {
        using var bout = new Bout(new Room(catX).With("PigeonBoss", 5, 2).With("Perch", 5, 0).With("Perch", perchX, 0));
        var boss = Bout.The<PigeonBossEntity>();
        boss.bossSequence = [boss.JumpSeq, boss.IdleSeq];

        bout.Until(() => boss.State == PigeonBossEntity.PigeonBossState.Land, "the landing");
        bout.Until(() => boss.Transform.Position.X > 4, "the leap back");
        bout.Run(0.5f);

        // Growing by a negative amount shrinks the room, so the cat's centre must be at least 0.6
        // inside its walls and floor.
        Assert.True(Room.Inside.Grown(-0.6f).Contains(bout.Cat.Transform.Position), $"The cat is at {bout.Cat.Transform.Position}.");
        Assert.True(bout.DamageTaken > 0);
    }

    private static void AssertBeatenOnce(Bout bout, BossEntity boss, string report)
    {
        var wins = 0;
        ChallengeManager.Instance.Fed += (kind, _) => wins += kind == ChallengeManager.TaskActionType.StageWon ? 1 : 0;
        // Low health keeps the shooting short; the death still comes from real shells.
        boss.Require<HealthEntityProperty>().CurrentHealth = 30;
        bout.ShootDead(boss);
        // Destroying a boss that is already dying must not report the kill or the win a second
        // time.
        boss.Destroy();

        bout.Until(() => !boss.IsAlive(), "the end of the death clip");
        Assert.Empty(Scenes.FindAll<EnemyEntity>());
        bout.Game.WaitFor(GameState.YouWinStage);
        bout.Run(0.5f);
        // This overload counts only entries equal to the report, so the deaths of other enemies do
        // not disturb it.
        Assert.Single(bout.Kills, report);
        Assert.Equal(1, wins);
    }
}
