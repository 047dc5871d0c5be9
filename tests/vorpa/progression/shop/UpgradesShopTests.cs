/*
 * Plays the permanent upgrade shop from the purchase of one level to the badge in the main menu.
 * Each test starts its own game in the menu, fills the purse through the save or through
 * CurrencyManager, and reaches the shop by OpenShop. After that it acts by taps, swipes and back
 * presses, and reads the result from the shop's stats and buttons, the balances and what can still
 * be tapped.
 */
using Vorpa.Workbench;
using static QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Tests;

public class UpgradesShopTests
{
    private const string Confirm = ShopPermanentUpgradePopup.ConfirmPart;

    [Fact]
    public void ExactlyEnoughBuysOneLevelThatTheCatStillHasAfterARestart()
    {
        using var game = GameDriver.InMenu();
        var shop = OpenShop(game);
        var price = shop.MaxHpStat.GetUpgradeCurrentPrice();
        // Both balances are set to the exact price of one level, so a purchase must leave 0 and 0.
        CurrencyManager.Instance.CurrencySet(SoftCurrency, price.SoftCurrencyValue);
        CurrencyManager.Instance.CurrencySet(HpItemCurrency, price.ItemCurrencyValue);

        game.Tap("MaxHp");
        game.Tap(Confirm);
        ((ShopPermanentUpgradePopup)game.Top!).ConfirmUpgradeClick();

        Assert.Equal((1, 0, 0), (shop.MaxHpStat.GetUpgradeCurrentLevel(), game.Balance(SoftCurrency), game.Balance(HpItemCurrency)));
        Assert.False(game.CanTap(Confirm));
        // The label names the level after the one owned: with level 1 bought it reads "Level 2".
        Assert.Equal("Level 2", shop.MaxHpButton.normalLevelInfoText.Text);

        game.Restart();
        game.StartRun();
        game.WaitForControl();
        Assert.True(game.Player.Health > game.Player.StartingHealth);
    }

    [Fact]
    public void BothCurrenciesAreNeeded()
    {
        // There is plenty of soft currency but no health items, so health regeneration can be paid
        // and maximum health cannot.
        using var game = GameDriver.InMenu(save => save.Holding(SoftCurrency, 9000).Holding(SpeedItemCurrency, 90));
        var shop = OpenShop(game);

        Assert.True(shop.HpRegenButton.upgradePanel!.ActiveSelf);
        Assert.False(shop.MaxHpButton.upgradePanel!.ActiveSelf);
        game.Tap("MaxHp");
        game.WaitFor(ElementNames.ShopPermanentUpgrade);
        Assert.False(game.CanTap(Confirm));
    }

    [Fact]
    public void TheMenusBadgeGoesOutWithTheLastUpgradeThatCanBePaid()
    {
        using var game = GameDriver.InMenu(save => save.Holding(SoftCurrency, 9000).Holding(HpItemCurrency, 90));
        // The badge is fetched while the menu is on top, because game.Top is another screen once
        // the shop opens.
        var badge = game.Top!.GetInChildren<UpgradeIndicator>()!.Require<Image>();
        Assert.True(badge.Enabled);

        var price = OpenShop(game).MaxHpStat.GetUpgradeCurrentPrice();
        // The 90 health items stay, but soft currency covers just one level, so nothing can be
        // paid after it.
        CurrencyManager.Instance.CurrencySet(SoftCurrency, price.SoftCurrencyValue);
        game.Tap("MaxHp");
        game.Tap(Confirm);
        game.Back();
        game.WaitFor(ElementNames.ShopPermanent);
        game.Back();
        game.WaitFor(ElementNames.MainMenu);
        Assert.False(badge.Enabled);
    }

    [Fact]
    public void ALongSwipeChangesTabsAndTheShopReopensOnTheCat()
    {
        using var game = GameDriver.InMenu();
        OpenShop(game);

        // A swipe of 0.15 is too short to turn the tab, 0.3 is enough. The last one leaves the
        // shop on the second tab, so that reopening it on the first proves something.
        foreach (var (swipe, card) in new[] { (-0.15f, "MaxHp"), (-0.3f, "CritChance"), (0.3f, "MaxHp"), (-0.3f, "CritChance") })
        {
            game.Swipe(swipe);
            game.Run(0.5f);
            Assert.True(game.CanTap(card), $"{card} after a swipe of {swipe}");
        }

        game.Back();
        game.WaitFor(ElementNames.MainMenu);
        OpenShop(game);
        Assert.True(game.CanTap("MaxHp"));
    }

    private static ShopPermanent OpenShop(GameDriver game)
    {
        game.Gui.Open(ElementNames.ShopPermanent);
        game.WaitFor(ElementNames.ShopPermanent);
        return (ShopPermanent)game.Top!;
    }
}
