/*
 * Checks what a run leaves behind when it ends by death, by a win or by quitting: loot, records,
 * the state of the tutorial, and where the next run starts. Loot gathers in the player's
 * TempInventory and is credited at the moment of death, before the player decides on a revive. A
 * revived run therefore ends twice, and several tests check that the second ending adds only what
 * is new. Where the app is killed in between, the save has to be written first, either by
 * SaveLocalNow or by letting the game run on for a moment.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class RunEndTests
{
    /// <summary>
    /// Without a restart the run keeps its 50, and 30 more make 80. After a resume the run holds
    /// nothing, while 50 are already in the balance: 30 found again stay below that and add
    /// nothing, and 70 add only the 20 beyond it.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 80)]
    [InlineData(true, 30, 50)]
    [InlineData(true, 70, 70)]
    public void ARevivedRunCreditsEachGainOnce(bool resumedInBetween, int gainedAfterRevive, int expected)
    {
        using var game = GameDriver.InRun();
        game.Player.TempInventory.AddCurrency(Currency.SoftCurrency, 50);
        game.Die();
        // Credited already, with the offer of a revive still open.
        Assert.Equal(50, game.Balance(Currency.SoftCurrency));
        game.Tap(RevivePopup.HardCurrencyPart);
        game.Tap("TapToRevive");

        if (resumedInBetween)
        {
            // Resuming goes back to the start of the stage, before the 50 were found.
            MainManager.SaveManager.SaveLocalNow();
            game.Restart(killed: true);
            game.Tap("Resume");
        }

        game.WaitForControl();
        game.Player.TempInventory.AddCurrency(Currency.SoftCurrency, gainedAfterRevive);
        game.Die();

        Assert.Equal(GameState.YouLose, game.State);
        Assert.Equal(expected, game.Balance(Currency.SoftCurrency));
    }

    /// <summary>
    /// Both deaths belong to one run, so they must count as one, whether or not the app was killed
    /// and the run resumed between them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARevivedRunEntersTheRecordsOnce(bool resumedInBetween)
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1));
        game.StartRun(modifier: 0);
        game.WaitForControl();
        game.GivePowerups("big-heart");
        game.AdvanceStage();
        game.Die();
        game.Tap(RevivePopup.HardCurrencyPart);
        game.Tap("TapToRevive");
        if (resumedInBetween)
        {
            MainManager.SaveManager.SaveLocalNow();
            game.Restart(killed: true);
            game.Tap("Resume");
        }

        game.WaitForControl();
        // Gained after the revive, so it is held at the second death only, while big-heart is held
        // at both.
        game.GivePowerups("thick-fur");
        game.AdvanceStage();
        game.Die();

        var records = game.Player.playerStats.ActivePowerups.Select(held => held.Powerup.GetPowerupSave);
        // big-heart went through two endings and thick-fur through one, yet both must read one
        // acquisition and the same top stage, 4, in world 1.
        Assert.Equal([(1, 4), (1, 4)], records.Select(record => (record.timesAcquired, record.worldsTopStage[1])));
        Assert.Equal(1, game.Game.CurrentRunModifier!.ModifierSaveObject.attempts);
        Assert.Equal(1, game.Progress.onboardingSaveObject.runsEndedAfterTutorial);
    }

    [Fact]
    public void ABestStageSetBeforeTheReviveIsStillAnnounced()
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1));
        game.StartRun(modifier: 0);
        game.WaitForControl();
        game.Die();
        game.Tap(RevivePopup.HardCurrencyPart);
        game.Tap("TapToRevive");
        game.WaitForControl();

        // No stage was won since the first death, which has already stored the best stage. A
        // comparison with the stored record alone would find nothing new here.
        game.Die();
        game.GoOnToSummary();

        Assert.True(game.Shows("NewBestStage"));
    }

    [Fact]
    public void KillingTheAppOnTheFirstDeathPrizeForfeitsNeitherItNorTheLoot()
    {
        using var game = GameDriver.InRun(world: 0, stage: 3);
        var prize = game.Game.firstBloodPrize.ToDicitionaryCurrencyInt()[Currency.SoftCurrency];
        game.Player.TempInventory.AddCurrency(Currency.SoftCurrency, 35);
        game.Die();
        Assert.True(game.IsShowing(ElementNames.FirstBlood));

        // Time for the save to be written. The prize is never accepted, so it must be credited
        // without the tap.
        game.Run(0.5f);
        game.Restart(killed: true);
        // Leaves time for an offer to resume the ended run to appear, if there were one.
        game.Run(1f);

        Assert.True(game.IsShowing(ElementNames.MainMenu));
        Assert.Equal(prize + 35, game.Balance(Currency.SoftCurrency));
    }

    [Fact]
    public void TheDeathThatEndsTheTutorialPaysItsPrizeAndLeadsOnToWorldOne()
    {
        using var game = GameDriver.InTutorial();
        // Stops at the first index above the tutorial's last, so the death falls just past the
        // tutorial.
        while (game.Game.CurrentStageIndex <= OnboardingManager.TUTORIAL_STAGE_MAX_INDEX)
        {
            game.AdvanceStage();
        }

        // Read before the death, while the run still holds its loot.
        var gathered = game.Player.TempInventory.GetCurrencyValue(Currency.SoftCurrency);
        game.Die();
        game.Tap("Accept");
        game.GoOnToSummary();
        Assert.False(game.CanTap("Restart"));
        game.Tap("Menu");
        Assert.Equal(
            gathered + game.Game.firstBloodPrize.ToDicitionaryCurrencyInt()[Currency.SoftCurrency],
            game.Balance(Currency.SoftCurrency));

        // The way back to the menu leads through the permanent shop, which has to be left before
        // Play can be tapped.
        game.WaitFor(ElementNames.ShopPermanent);
        game.Back();
        game.Tap("Play");
        game.WaitForControl();
        Assert.Equal((1, 1), (game.Worlds.CurrentWorldIndex, game.Game.CurrentStageIndex));
    }

    /// <summary>
    /// Stages count from 0 here: index 2 is the third stage and leaves the tutorial open with
    /// nothing paid, while index 3 is past it, pays a prize and reaches world 1.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void QuittingTheTutorialFinishesItOnlyPastItsThirdStage(int stage, bool finishes)
    {
        using var game = GameDriver.InRun(world: 0, stage: stage);
        game.Back();
        game.Tap("Menu");
        game.Tap("NormalNext");
        if (finishes)
        {
            game.Tap("Accept");
        }

        game.WaitFor(ElementNames.MainMenu);
        Assert.Equal(finishes ? 1 : 0, game.Worlds.WorldReached);
        Assert.Equal(finishes, game.Balance(Currency.SoftCurrency) > 0);
        // The run counts as ended in both cases, even where the tutorial goes on.
        Assert.True(game.Progress.currentSave.died);
    }

    [Fact]
    public void WinningTheTutorialWorldFinishesItAndOpensWorldTwo()
    {
        // Set to false beforehand, so that only the win can be what turns it true.
        using var game = GameDriver.InMenu(save => save.playerProgressSave.onboardingSaveObject.hasTutorialBeenFinished = false);
        game.StartRun(world: 0, stage: game.FirstStageOf(TierType.Boss, world: 0));
        game.WaitForControl();
        game.WinStage();
        game.GoOnToSummary();
        Assert.True(game.Shows("WildModeUnlocked"));
        game.Tap("Menu");
        game.WaitUntil(() => game.Worlds.SelectedWorldIndex == 1, "the carousel to turn");

        game.Run(0.5f);
        game.Restart(killed: true);
        Assert.True(game.Progress.onboardingSaveObject.hasTutorialBeenFinished);
        // Read in a new life after a kill, so these values come from the store. The carousel
        // settled at SelectedWorldIndex 1 while CurrentWorldIndex is 2, so the two indices can't
        // be compared directly.
        Assert.Equal((2, 2), (game.Worlds.WorldReached, game.Worlds.CurrentWorldIndex));
    }

    [Fact]
    public void QuittingWhileTheStageOpensLeavesNothingOfItRunning()
    {
        using var game = GameDriver.InMenu();
        game.StartRun(stage: game.FirstStageOf(TierType.Boss));
        game.WaitFor(ElementNames.Gameplay);
        // Makes sure that the quit falls within the opening; with the vignette gone the test would
        // prove nothing.
        Assert.True(VorpVignetteController.Instance.IsShown);

        game.Main.ChangeState(GameState.YouLoseHidden);
        // Long enough for a leftover step of the opening to show the vignette again or set time
        // going.
        game.Run(4f);

        Assert.True(game.IsShowing(ElementNames.MainMenu));
        Assert.False(VorpVignetteController.Instance.IsShown);
        Assert.Equal(0f, Time.Scale);
    }

    [Fact]
    public void AQuickRestartKeepsTheModifierAndStartsFromTheFirstStage()
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1));
        game.StartRun(stage: 3, modifier: 0);
        game.WaitForControl();
        var modifier = game.Game.CurrentRunModifier!;
        game.Die();
        game.GoOnToSummary();
        Assert.True(game.Shows("NewBestStage"));

        game.Tap("Restart");
        game.WaitForControl();

        Assert.Same(modifier, game.Game.CurrentRunModifier);
        // The new run is back at stage 1, while the record keeps the 3 of the old one. Attempts
        // stays at 1 although a second run has begun, because a run is counted as it ends.
        Assert.Equal((1, 3, 1), (game.Game.CurrentStageIndex, modifier.ModifierSaveObject.topStage, modifier.ModifierSaveObject.attempts));
        Assert.Equal(2, Scenes.Loaded.Count);
    }
}
