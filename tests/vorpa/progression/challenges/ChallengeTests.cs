/*
 * Checks how challenges count events, finish and pay out, by running a whole game through
 * GameDriver. Events are either fed straight to the ChallengeManager singleton or arise from play,
 * and the results are read back as task counts, challenge states and balances. The static helpers
 * look everything up at each use, so a driver has to be started first. Claiming a reward moves
 * CurrentChallenge on, so tests that go on to check the claimed challenge keep it in a local.
 */
using Vorpa.Workbench;
using static Vorpa.ChallengeManager.TaskActionType;

namespace Vorpa.Tests;

public class ChallengeTests
{
    private const string Level = "teaching/first-flight";

    private static ChallengeManager Manager => ChallengeManager.Instance;

    private static Challenge Current => Manager.CurrentChallenge!;

    /// <summary>The first challenge's "squash cucumbers".</summary>
    private static TaskBase Cucumbers => Current.tasks[1];

    [Fact]
    public void EveryTaskHasAnIdOfItsOwnAndAsksForSomethingThatIsReported()
    {
        using var game = GameDriver.InMenu();
        var tasks = Manager.AllChallenges.SelectMany(challenge => challenge.tasks).ToList();
        // The names of six enums stand in for everything an event can carry. The whole list is
        // offered at once, so a task passes as soon as one action kind is accepted with it.
        string[] reported =
        [
            .. Enum.GetNames<EntityGroup>(), .. Enum.GetNames<EnemyEntity.EnemyRank>(), .. Enum.GetNames<EnemyEntity.EnemyType>(),
            .. Enum.GetNames<CurrencyManager.Currency>(), .. Enum.GetNames<TierType>(), .. Enum.GetNames<KeyItemEntity.GameplayKeyType>(),
        ];

        // The description doubles as the id of a task's saved record, so it has to be unique; a
        // new task with its own text raises the 24.
        Assert.Equal(24, tasks.DistinctBy(task => task.description).Count());
        Assert.All(tasks, task => Assert.True(
            Enum.GetNames<ChallengeManager.TaskActionType>().Any(kind => task.IsActionCorrect(kind, reported)),
            task.description));
    }

    [Fact]
    public void ATaskCountsOnlyItsOwnEventsAndOnlyWithinOneRun()
    {
        using var game = GameDriver.InRun(Level);
        // Only the first event fits in both action and target. The second kills something else and
        // the third names the cucumber under another action, so the count is 1.
        Manager.Feed(EntityKilled, "Cucumber", "Shooter", "Normal");
        Manager.Feed(EntityKilled, "Wasp", "Melee", "Normal");
        Manager.Feed(KeyCollected, "Cucumber");
        Assert.Equal(1, Cucumbers.Collected);

        game.Main.ChangeState(MainManager.GameState.YouLoseHidden);
        game.WaitFor(ElementNames.MainMenu);
        game.StartRun(Level);

        Assert.Equal(0, Cucumbers.Collected);
    }

    [Fact]
    public void ATaskThatAResumeLeftWithoutARecordCountsOnFromNothing()
    {
        using var game = GameDriver.InRun(Level);
        game.Progress.currentSave.tasksRunSaveObjects.Clear();

        // With the records cleared, the restore finds nothing for this task, and the feed of 2
        // must still end up in exactly one record.
        Manager.RestoreSavedRunState();
        Manager.Feed(EntityKilled, 2, "Cucumber");

        Assert.Equal(2, game.Progress.currentSave.tasksRunSaveObjects.Single(record => record.id == Cucumbers.description).collected);
    }

    [Fact]
    public void AFinishedChallengeIsClaimedOnceAndTheNextSurvivesARestart()
    {
        using var game = GameDriver.InRun(Level);
        var first = Current;
        // Two tasks are overfed, yet the challenge stays Active until the coins meet what is left.
        Manager.Feed(StageWon, 99, "Standard");
        Manager.Feed(EntityKilled, 99, "Cucumber");
        Assert.Equal(ChallengeState.Active, first.State);
        game.Player.CollectCoins(999);
        Assert.Equal(ChallengeState.Completed, first.State);

        game.Die();
        game.Back();
        game.WaitFor(ElementNames.ActiveChallenge);
        Assert.False(game.CanTap(ChallengeView.Close));
        var before = game.Balance(CurrencyManager.Currency.SoftCurrency);
        game.Tap(ChallengeView.ClaimReward);
        game.Tap("Buy");
        game.Tap("Buy");
        game.WaitFor(ElementNames.GameEnd);
        // This second lets the claim reach the save before the game is killed.
        game.Run(1);
        game.Restart(killed: true);

        Assert.True(game.Balance(CurrencyManager.Currency.SoftCurrency) > before);
        Assert.Equal(
            [ChallengeState.RewardCollected, ChallengeState.Active],
            Manager.AllChallenges.Take(2).Select(challenge => challenge.State));
    }

    [Fact]
    public void BackLeavesThePrizeShutAndGoesOnToTheRunsSummary()
    {
        using var game = GameDriver.InRun(Level);
        Current.SetAsCompletedForced();
        game.Die();
        game.Back();
        game.Tap(ChallengeView.ClaimReward);
        game.WaitFor(ElementNames.ShopOpenLootbox);
        // Back leaves the box unopened, so the state must stay Completed, not RewardCollected, and
        // the prize can still be claimed.
        game.Back();

        game.WaitFor(ElementNames.GameEnd);
        Assert.Equal(ChallengeState.Completed, Current.State);
    }

    [Fact]
    public void APrizeLeftWaitingIsClaimedFromTheMenu()
    {
        using var game = GameDriver.InMenu();
        var first = Current;
        first.SetAsCompletedForced();
        var gems = game.Balance(CurrencyManager.Currency.HardCurrency);

        game.Tap("Challenges");
        game.Tap(ChallengeView.ClaimReward);
        game.Tap("Buy");
        game.Run(3);
        game.Tap("Buy");
        game.WaitFor(ElementNames.MainMenu);

        Assert.Equal((ChallengeState.RewardCollected, ChallengeState.Active), (first.State, Current.State));
        Assert.True(game.Balance(CurrencyManager.Currency.HardCurrency) > gems);
    }
}
