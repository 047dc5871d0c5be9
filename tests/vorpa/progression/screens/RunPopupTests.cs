/*
 * Tests the popups that interrupt a run: stage intro, merge, pause, revive and ammo summary, along
 * with the label that lists collected loot. Most of them stop time or change the game state, so
 * the tests check both the way in and the way back to play. Input comes as taps and Back presses,
 * or as direct calls to a popup's handlers where several answers must arrive in a row. The loot
 * label is tested on plain objects without a game.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class RunPopupTests
{
    [Fact]
    public void BackOnTheIntroStartsTheStageButNotBeforeItHasBeenSeen()
    {
        using var game = GameDriver.InMenu();
        game.StartRun(stage: game.FirstStageOf(TierType.Boss));
        game.WaitFor(ElementNames.IntroStage);

        // Back is pressed once, right away. Time must still stand after 0.4 seconds and run after
        // 1.0, without a second press.
        game.Back();
        game.Run(0.4f);
        Assert.Equal(0f, Time.Scale);

        game.Run(0.6f);
        Assert.Equal(1f, Time.Scale);
        Assert.True(game.HasControl);
    }

    [Fact]
    public void AnOrdinaryEnemyIsNotIntroducedAsABossAfterOne()
    {
        using var game = GameDriver.InMenu();
        game.StartRun(stage: game.FirstStageOf(TierType.Boss));
        game.WaitFor(ElementNames.IntroStage);
        // The header is kept because the same intro element is shown again for an ordinary stage,
        // where the boss's text must not linger.
        var bossHeader = game.TextOf("Header");
        game.WaitForControl();

        game.StartRun("teaching/lunch-box", world: 0, stage: 2);
        game.WaitFor(ElementNames.IntroStage);

        Assert.NotEqual(bossHeader, game.TextOf("Header"));
    }

    [Fact]
    public void BackOnAMergeRestartsTime()
    {
        using var game = GameDriver.InRun();
        var mega = game.Game.PowerupList.First(powerup => powerup.IsMegaPowerup);
        // Activating every ingredient of a mega power-up is what brings up the merge popup; no
        // shop or pickup is involved.
        mega.appliedBy.ForEach(ingredient => game.Player.playerStats.ActivatePowerup(ingredient.Create()));
        game.WaitFor(ElementNames.MergePowerup);
        Assert.Equal((GameState.SilentPause, mega.Title), (game.State, game.TextOf("Name")));

        game.Back();
        game.WaitForControl(seconds: 1f);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void BackLeavesASidePanelOfThePauseBeforeItResumes()
    {
        using var game = GameDriver.InRun();
        game.GivePowerups("warm-milk", "big-heart");
        game.Back();
        game.WaitFor(ElementNames.Pause);
        Assert.False(game.Shows("Powerup1"));

        // Each side panel blocks Resume while it is open. Back must close only the panel, so the
        // state stays Pause until the last Back below.
        foreach (var button in new[] { "Powerup0", "Challenge" })
        {
            game.Tap(button);
            game.Run(0.4f);
            Assert.False(game.CanTap("Resume"));
            game.Back();
            Assert.Equal(GameState.Pause, game.State);
        }

        game.Back();
        Assert.Equal(GameState.Gameplay, game.State);
    }

    /// <summary>
    /// A day has 86,400 seconds, and the ad needs more than that: 86,401 offers it, exactly 86,400
    /// does not. A token in hand hides both other choices, even when the ad would be due.
    /// </summary>
    [Theory]
    [InlineData(2, 86_401, true, false, false)]
    [InlineData(0, 86_401, false, true, true)]
    [InlineData(0, 86_400, false, false, true)]
    public void TheReviveOffersATokenFirstAndAnAdOnceADay(int tokens, int secondsSinceAd, bool token, bool ad, bool gems)
    {
        using var game = GameDriver.InRun();
        game.Die();
        // The popup is already open when these values change, so it has to be refreshed and the
        // host stepped before the buttons are read.
        game.Progress.reviveTokensOwned = tokens;
        game.Progress.lastReviveByAdTimestampInSeconds = TimeUtils.GetCurrentUtcTimestamp() - secondsSinceAd;

        ((RevivePopup)game.Top!).Refresh();
        game.Host.Step();

        var offered = (game.CanTap(RevivePopup.TokenPart), game.CanTap(RevivePopup.AdPart), game.CanTap(RevivePopup.HardCurrencyPart));
        Assert.Equal((token, ad, gems), offered);
    }

    [Fact]
    public void WithoutTheGemsOnlyAnAdRevives()
    {
        // Nine gems are one short of the price of 10. The tap must leave popup and balance alone,
        // and the price is wrapped in a colour tag.
        using var game = GameDriver.InRun(prepare: save => save.Holding(Currency.HardCurrency, 9));
        game.Die();
        game.Tap(RevivePopup.HardCurrencyPart);
        Assert.Equal((GameState.RevivePopup, 9), (game.State, game.Balance(Currency.HardCurrency)));
        Assert.Contains("<color=#Ef2757>10</color>", game.TextOf(RevivePopup.HardCurrencyPart));

        game.Tap(RevivePopup.AdPart);
        game.WaitFor(ElementNames.TapToRevive);
        // Back must not dismiss this prompt: the tap that follows still needs it.
        game.Back();
        game.Tap("TapToRevive");
        game.WaitForControl();
        Assert.True(game.Progress.lastReviveByAdTimestampInSeconds > 0);
    }

    [Fact]
    public void OnlyTheFirstAnswerToTheReviveCounts()
    {
        // With 25 gems a second payment of 10 would be possible, so a balance of 15 proves that
        // one was taken. The zero timestamp shows that the ad was ignored, and the Revive state
        // that the cancel was.
        using var game = GameDriver.InRun(prepare: save => save.Holding(Currency.HardCurrency, 25));
        game.Die();
        var popup = (RevivePopup)game.Top!;

        popup.OnClickReviveHc();
        popup.OnClickReviveHc();
        popup.OnClickReviveAd();
        popup.OnClickCancel();

        Assert.Equal((GameState.Revive, 15), (game.State, game.Balance(Currency.HardCurrency)));
        Assert.Equal(0, game.Progress.lastReviveByAdTimestampInSeconds);
    }

    [Fact]
    public void TheAmmoSummaryCanBeSkippedAndPaysNoStageReward()
    {
        using var game = GameDriver.InMenu();
        var stage = game.FirstStageOf(TierType.AmmoChallenge);
        game.StartRun(stage: stage);
        game.WaitForControl();
        game.GivePowerups("big-heart", "thick-fur");
        var held = game.Player.playerStats.ActivePowerups;
        game.WinStage();

        // Skip ends on the first held power-up. With two held, Slot1 shows the other and Slot2 is
        // absent.
        game.Tap("Skip");
        Assert.Equal(held[0].Powerup.Title, game.TextOf("PowerupName"));
        game.Tap("Slot1");
        Assert.Equal(held[1].Powerup.Title, game.TextOf("PowerupName"));
        Assert.False(game.Shows("Slot2"));

        game.Tap("Continue");
        game.WaitForControl();
        Assert.Equal((stage + 1, 0), (game.Game.CurrentStageIndex, game.Player.TempInventory.GetCurrencyValue(Currency.SoftCurrency)));
    }

    [Fact]
    public void LootIsListedInAFixedOrderWithoutTheRunsCoins()
    {
        var inventory = new TempInventory();
        var loot = new CollectedLootLabelCompositor(inventory);
        // The run's own currency is not listed as loot, so 40 of it alone must not make the label
        // active.
        inventory.AddCurrency(Currency.GameplayCurrency, 40);
        loot.RefreshLootCollectedLabelContent();
        Assert.False(loot.ShouldCollectedLootLabelBeActive());

        // Gems go in before soft currency, yet the text puts soft currency first: the order does
        // not follow collection.
        inventory.AddCurrency(Currency.HardCurrency, 3);
        inventory.AddCurrency(Currency.SoftCurrency, 120);
        loot.RefreshLootCollectedLabelContent();
        Assert.Equal("<sprite=\"sc_gui\" index=0>120    <sprite=\"hc_menu\" index=0>3", loot.ComposedText);
    }
}
