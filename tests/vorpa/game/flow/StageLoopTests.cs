/*
 * Checks how a run moves from stage to stage: which level comes next, what a win pays, how enemies
 * grow, and how pausing and restarting behave. Tests of the flow drive a whole game through
 * GameDriver. Those of a single formula or object need only a HeadlessHost and set their own
 * numbers, so a change to the game's balance leaves their expected values alone.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class StageLoopTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryWorldLeadsStageByStageToItsSummary(int world)
    {
        // World 0 starts at stage 0 and the others at stage 1, which Math.Min gives as 0, 1, 1.
        using var game = GameDriver.InRun(world: world, stage: Math.Min(world, 1));
        HashSet<string> levels = [game.Game.CurrentStageName];
        while (game.Worlds.IsThereNextStageInCurrentWorld)
        {
            // Healed before each stage, so that damage can't add up over a whole world and end the
            // run early.
            game.Player.Health = game.Player.MaxHealth;
            game.AdvanceStage();
            // Add returns false for a name already in the set, so a level that comes twice in a
            // run fails here.
            Assert.True(levels.Add(game.Game.CurrentStageName));
            Assert.Equal(2, Scenes.Loaded.Count);
        }

        game.WinStage();
        game.GoOnToSummary();
        Assert.True(game.Shows(GameEndPopup.WonPart));
        Assert.Equal(game.Worlds.LastStageIndexInCurrentWorld, game.Worlds.CurrentWorldSave.topStage);
    }

    [Fact]
    public void ARunPrefersTheLevelsThatTheLastRunDidNotSee()
    {
        using var game = GameDriver.InMenu();
        game.Worlds.CurrentWorld.shopFrequency = 0;
        game.Worlds.CurrentWorld.tiers =
        [
            new TierDataRecord
            {
                // Nine stages share five levels, a to e, so a run can use them up.
                startingLevel = 1,
                endingLevel = 9,
                scenes = { scenes = [.. "abcde".Select(name => new SceneField { m_SceneName = $"{name}" })] },
            },
        ];

        // If the first run draws b, d and a, the second must start with c and e in either order,
        // and only then go back to the other three, also in any order.
        var first = Draw(3);
        var second = Draw(6);

        Assert.Empty(first.Intersect(second[..2]));
        Assert.Equal(first.Order(), second[2..5].Order());
        Assert.Equal("", second[5]);

        string[] Draw(int stages)
        {
            game.Game.ClearStageIndex();
            // The spread runs the query at once, in stage order. Returned unevaluated, it would
            // draw new levels whenever it was read.
            return [.. Enumerable.Range(1, stages).Select(LevelOf)];
        }

        string LevelOf(int stage)
        {
            game.Game.CurrentStageIndex = stage;
            return game.Game.GetLevel();
        }
    }

    [Theory]
    [InlineData(0, 18)]
    [InlineData(1, 24)]
    [InlineData(2, 24)]
    public void TheStageRewardRoundsHalvesToEvenBeforeAddingTheStage(int world, int expected)
    {
        using var host = new HeadlessHost();
        var balancer = new PlayerRewardPriceBalancer
        {
            baseStageScReward = 10,
            baseStageScRewardBaseGainPerWorld = 1.25f,
            baseStageScRewardGainPerWorld = 0.5f,
            scIncreasePerStage = 2,
        };

        Assert.Equal(expected, balancer.GetStageReward(world, stageIndex: 3));
    }

    /// <summary>
    /// Growth counts from stage 1: stage 5 gives 1 + 0.1 * 4 = 1.4, and a boss there 2 + 0.5 * 4 =
    /// 4. Stage 0 stays at 1 rather than falling to 0.9, and onboarding keeps stage 4 at 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 1f)]
    [InlineData(1, false, false, 1f)]
    [InlineData(5, false, false, 1.4f)]
    [InlineData(5, false, true, 4f)]
    [InlineData(4, true, false, 1f)]
    public void EnemiesGrowFromTheSecondStageOn(int stage, bool onboarding, bool boss, float expected)
    {
        using var host = new HeadlessHost();
        var growth = new EnemyStatsMultipliers
        {
            levelScaledHealthMultiplier = 0.1f,
            flatBossHealthMultiplier = 2f,
            levelBossScaledHealthMultiplier = 0.5f,
        };

        // Compared to four decimals, as 0.1 has no exact float value.
        Assert.Equal(expected, growth.GetHealthMultiplier(stage, onboarding, boss), precision: 4);
    }

    [Fact]
    public void ADebugObjectIsGoneBeforeAnythingCanFindIt()
    {
        using var host = new HeadlessHost();

        // The tag is set before the component is added and no frame runs afterwards, so the object
        // has to go during Add itself.
        new SceneObject("Ruler") { Tag = Tags.Exit }.Add<DebugObject>();

        Assert.Null(Scenes.FindWithTag(Tags.Exit));
    }

    [Fact]
    public void AWinReportedTwiceAdvancesOneStageAndPaysOnce()
    {
        using var game = GameDriver.InRun();
        game.Game.StartDelayedYouWinCoroutine(0.2f);
        // Falls due 0.2 seconds after the first, while that win is already being dealt with.
        game.Game.StartDelayedYouWinCoroutine(0.4f);
        game.WaitFor(GameState.YouWinStage);
        game.WaitForControl();
        // Gives a second win time to show before the stage and the loot are read.
        game.Run(2f);

        Assert.Equal(3, game.Game.CurrentStageIndex);
        // The run started at stage 2, so one win leads to stage 3 and pays the reward of stage 2
        // alone.
        Assert.Equal(game.Game.GetStageScReward(2), game.Player.TempInventory.GetCurrencyValue(Currency.SoftCurrency));
    }

    [Fact]
    public void PausingIsRefusedOutsidePlayAndHoldsThroughTheOpeningOfAStage()
    {
        using var game = GameDriver.InMenu();
        game.Main.ChangeState(GameState.Pause);
        Assert.Equal(GameState.Menu, game.State);

        game.StartRun("garden/stepping-stones");
        game.WaitFor(GameState.Gameplay);
        // Asked for as soon as the state is Gameplay, with the opening still under way. The two
        // seconds after it let the opening run out, and it must not hand over control.
        game.Main.TryPauseGameplay();
        game.Run(2f);

        Assert.Equal(GameState.Pause, game.State);
        Assert.False(InputManager.Instance.TouchControllersEnabled);
    }

    [Fact]
    public void RestartingTheLevelRebuildsItAroundAHealedCat()
    {
        using var game = GameDriver.InRun();
        var level = game.Game.CurrentStageName;
        // The rebuilt level has the same name, so only the old spawn point's destruction can show
        // that it was loaded anew.
        var oldSpawn = game.Game.SpawnPoint!;
        game.Player.Health = 1;
        game.Back();

        game.Main.RestartCurrentLevel();
        game.WaitForControl();

        Assert.True(oldSpawn.IsDestroyed);
        Assert.Equal((level, game.Player.MaxHealth), (Scenes.Active.Name, game.Player.Health));
    }
}
