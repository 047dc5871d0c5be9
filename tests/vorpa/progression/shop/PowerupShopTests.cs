/*
 * Plays visits to the shop inside a run: buying, rerolling, resuming and the tutorial.
 * ShopVisits.Begin starts a run with a given number of coins and EnterShop opens the screen; after
 * that the tests tap its parts and compare offer, balance and active power-ups. Shop is looked up
 * at each use, so it can still be read after a restart.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

/// <summary>The in-run shop, worked with the pointer.</summary>
public class PowerupShopTests
{
    private static ShopPowerup Shop => GuiManager.Instance.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup);

    /// <summary>
    /// ConvertAll builds a new list each time, so an offer kept in a local is a snapshot that later
    /// rerolls cannot alter.
    /// </summary>
    private static List<string> Offer => Shop.PowerupsViewModels.ConvertAll(slot => slot.Powerup.Name);

    [Fact]
    public void A_purchase_is_paid_for_once_and_stays_ticked_on_the_next_visit()
    {
        using var game = ShopVisits.Begin(coins: 1000);
        game.EnterShop();
        var offer = Offer;
        var bought = Shop.PowerupsViewModels[1].Powerup;

        game.Tap("Slot1");
        game.Tap("Buy");
        // Calls the purchase again past the button; the coins must drop by one cost only.
        Shop.OnClickBuySelectedOption();
        Assert.Equal(1000 - bought.Cost, ShopPowerup.Balance);
        Assert.Equal([bought], game.Player.playerStats.ActivePowerups);

        game.Tap("Leave");
        game.WaitForControl();
        // Control must last for a second after leaving, so the shop may not open again by itself.
        game.Run(1f);
        Assert.True(game.HasControl);

        game.EnterShop();
        game.Tap("Slot1");
        Assert.Equal(offer, Offer);
        Assert.Equal([false, true, false], Shop.PowerupsViewModels.Select(slot => slot.IsBought));
        Assert.False(game.CanTap("Buy"));
    }

    [Fact]
    public void Without_coins_only_the_ad_rerolls_and_only_once_a_stage()
    {
        using var game = ShopVisits.Begin(coins: 0);
        game.EnterShop();
        var offer = Offer;
        game.Tap("Slot0");
        // With no coins this tap must do nothing, which the unchanged offer confirms.
        game.Tap("Reroll");
        Assert.False(game.CanTap("Buy"));
        Assert.Equal(offer, Offer);

        game.Tap("RerollAd");
        game.WaitUntil(() => ShopPowerup.RolledPowerup, "the reroll");
        game.Run(1f);
        Assert.NotEqual(offer, Offer);
        Assert.False(game.CanTap("Reroll") || game.CanTap("RerollAd"));
        Assert.Equal(0, ShopPowerup.Balance);
    }

    [Fact]
    public void A_paid_reroll_from_a_thin_stock_hides_the_slots_it_cannot_fill()
    {
        using var game = ShopVisits.Begin(coins: 1000);
        game.EnterShop();
        // Locks all but two power-ups, so a reroll can fill only two of the three slots. The full
        // price is still charged and the third slot is hidden.
        foreach (var powerup in game.Game.PowerupList.Except(Shop.tutorial.powerupsToBuyInTutorial[..2]))
        {
            powerup.GetPowerupSave.state = PowerupState.Locked;
        }

        game.Tap("Reroll");
        game.Run(2f);
        Assert.Equal(1000 - Shop.rerollGcPrice, ShopPowerup.Balance);
        Assert.Equal((true, true, false), (game.CanTap("Slot0"), game.CanTap("Slot1"), game.CanTap("Slot2")));
    }

    [Fact]
    public void A_resumed_stage_offers_again_what_was_bought_after_its_snapshot()
    {
        using var game = ShopVisits.Begin(coins: 1000);
        // The snapshot is taken before the visit and the purchase is saved after it. Resuming must
        // go back to the snapshot as a whole: same offer, nothing bought, all 1000 coins.
        game.Game.SaveCurrentGameState();
        game.EnterShop();
        var offer = Offer;
        game.Tap("Slot0");
        game.Tap("Buy");
        MainManager.SaveManager.SaveLocal();

        game.Restart();
        game.Tap("Resume");
        game.WaitForControl();
        Assert.Equal(offer, Offer);
        Assert.DoesNotContain(Shop.PowerupsViewModels, slot => slot.IsBought);
        Assert.Empty(game.Player.playerStats.ActivePowerups);
        Assert.Equal(1000, ShopPowerup.Balance);
    }

    [Fact]
    public void The_first_visit_teaches_over_a_fixed_offer_and_then_lets_the_player_buy()
    {
        using var game = ShopVisits.Begin(coins: 1000);
        // Must be set before the shop is entered, as the tutorial is expected on that visit.
        game.Progress.shouldDisplayPowerupShopTutorial = true;
        game.EnterShop();
        Assert.False(game.CanTap("Buy"));

        // Back moves past the first tutorial step, so Next is tapped only for the remaining ones.
        game.Back();
        game.Run(0.5f);
        Shop.tutorial.tutorialSteps[1..].ForEach(_ => game.Tap("Next"));
        game.Tap("Buy");
        Assert.True(Assert.Single(game.Player.playerStats.ActivePowerups).Equals(Shop.tutorial.powerupsToBuyInTutorial[0]));
        Assert.False(game.CanTap("RerollAd"));
    }
}
