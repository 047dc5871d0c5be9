/*
 * Exercises the purchase of cat levels and the power-up collection screen. The price rule is
 * tested on a bare CatLevelSettings; the other tests go through Open, which starts a game from a
 * prepared save and waits for the collection. From there they tap buttons or call the panels
 * directly, then compare progress, balances and the texts on show.
 */
using Vorpa.Workbench;
using static QEL.Managers.CurrencyManager;

namespace Vorpa.Tests;

/// <summary>The collection and the cat's level.</summary>
public class CollectionTests
{
    private static PowerupCollectionSingleScreen Collection => LevelUpDialog.PowerupCollectionScreen;

    /// <summary>
    /// The rows fit steps of 250 experience at 20 gems each. From 300, the missing 700 take three
    /// steps: 60 gems, and 300 + 750 - 1000 leaves 50. At 1000 and above nothing is missing, but
    /// one step is still sold, so 1600 carries over 850.
    /// </summary>
    [Theory]
    [InlineData(300, 60, 50)]
    [InlineData(999, 20, 249)]
    [InlineData(1000, 20, 250)]
    [InlineData(1600, 20, 850)]
    public void Gems_buy_the_missing_steps_of_one_level_and_never_fewer_than_one(int experience, int price, int carriedOver)
    {
        // Level 1 takes 1000. The next entry is only 100, less than three of the four remainders,
        // so a purchase that ran on past one level would show up.
        var settings = new CatLevelSettings { investCountsPerLevel = [1000, 100] };

        Assert.Equal(price, settings.GetCostHC(1, experience));
        Assert.Equal((2, carriedOver), settings.BuyExperienceHC(1, experience));
    }

    [Fact]
    public void Training_levels_the_cat_up_and_unlocks_that_levels_power_ups()
    {
        // The first two taps on Invest use up 200 coins and bring level 2. The third finds only 50
        // left and must change nothing, hence experience 0 and a balance of 50.
        using var game = Open(save => save.Holding(Currency.SoftCurrency, 250));
        var unlocking = PowerupCollectionPanel.GetPowerups().FindAll(powerup => powerup.unlockWithLevel == 2);
        game.Tap("Invest");
        Assert.All(unlocking, powerup => Assert.True(powerup.IsLocked));

        game.Tap("Invest");
        game.WaitFor(ElementNames.LevelUp);
        game.Tap("Continue");
        game.Tap("Invest");
        Assert.Equal((2, 0, 50), (game.Progress.playerLevel, game.Progress.playerExp, game.Balance(Currency.SoftCurrency)));
        Assert.All(unlocking, powerup => Assert.Equal(PowerupState.UnlockedFresh, powerup.GetPowerupSave.state));

        var panel = Collection.powerupCollectionPanel;
        panel.SelectPowerup(unlocking[0]);
        game.Run(1f);
        // This tap has two effects to check: the state goes from UnlockedFresh to Unlocked, and
        // the selection outlasts the restart below.
        game.Tap(panel.ViewModels.Single(slot => slot.Model == unlocking[1]).View.Owner);
        Assert.Equal(PowerupState.Unlocked, unlocking[1].GetPowerupSave.state);

        game.Restart();
        game.WaitFor(ElementNames.MainMenu);
        game.Gui.Open(ElementNames.PowerupCollection);
        game.WaitFor(ElementNames.PowerupCollection);
        Assert.Equal(unlocking[1].Title, game.TextOf(PowerupCollectionPanel.NamePart));
    }

    [Fact]
    public void Nothing_can_be_bought_at_the_top_level()
    {
        // Level 10 is one below the top, and both purses are full, so a refusal at level 11 cannot
        // come from a lack of means.
        using var game = Open(save =>
            save.Holding(Currency.SoftCurrency, 5000).Holding(Currency.HardCurrency, 5000).playerProgressSave.playerLevel = 10);
        game.Tap("BuyLevel");
        game.WaitFor(ElementNames.LevelUp);
        game.Tap("Continue");
        game.WaitFor(ElementNames.PowerupCollection);
        var gems = game.Balance(Currency.HardCurrency);

        // The handlers are called directly because the buttons can no longer be tapped; they must
        // refuse by themselves.
        Collection.catLevelPanel.OnClickBuyWithSC();
        Collection.catLevelPanel.OnClickBuyWithHC();
        Assert.False(game.CanTap("Invest") || game.CanTap("BuyLevel"));
        Assert.Equal(
            (11, 5000, gems),
            (game.Progress.playerLevel, game.Balance(Currency.SoftCurrency), game.Balance(Currency.HardCurrency)));
    }

    [Fact]
    public void Back_steps_through_the_tutorial_and_leaves_after_its_last_step()
    {
        using var game = Open(save => save.playerProgressSave.shouldDisplayPowerupCollectionTutorial = true);
        foreach (var _ in Collection.tutorial.tutorialSteps)
        {
            Assert.True(Collection.tutorial.IsActive);
            game.Back();
            game.Run(0.5f);
        }

        // One Back per step has used up the tutorial without closing the screen; only the next
        // Back leaves.
        Assert.True(game.IsShowing(ElementNames.PowerupCollection));
        game.Back();
        game.WaitFor(ElementNames.MainMenu);
    }

    [Fact]
    public void A_power_up_without_a_slot_is_described_without_a_scroll()
    {
        using var game = Open();
        // A hidden power-up has no slot to scroll to, so the scroll must stay at 0 while the name
        // still changes.
        var hidden = game.Game.PowerupList.First(powerup => powerup.isHidden);
        Collection.powerupCollectionPanel.SelectPowerup(hidden);
        game.Run(1f);

        Assert.Equal(hidden.Title, game.TextOf(PowerupCollectionPanel.NamePart));
        Assert.False(game.Shows(PowerupCollectionPanel.UnlockAtPart));
        Assert.Equal(0f, Collection.powerupCollectionPanel.scrollView.Progress);
    }

    private static GameDriver Open(Action<FullSave>? prepare = null)
    {
        var game = GameDriver.InMenu(prepare);
        game.Gui.Open(ElementNames.PowerupCollection);
        game.WaitFor(ElementNames.PowerupCollection);
        return game;
    }
}
