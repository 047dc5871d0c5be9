/*
 * Spends a run's earnings before the next run starts. A share of the newly earned sardines is set
 * aside for the collection, and upgrades may use only what lies outside that reserve. The reserve
 * carries over between runs, so small shares add up until an investment is affordable. Both
 * spending steps start from the menu and leave the game there, because the next step taps a menu
 * button.
 */
namespace Vorpa.Workbench;

public sealed partial class Career
{
    /// <summary>The share of a run's sardines that goes into the collection; the rest buys upgrades.</summary>
    private const float CollectionShare = 0.25f;

    private int savedForCollection;
    private int lastBalance;

    private int Sardines => game.Balance(CurrencyManager.Currency.SoftCurrency);

    private void SpendEarnings(RunReport run)
    {
        ReturnToMenu();
        // Since lastBalance is taken after the purchases, only new earnings count: a rise from 100
        // to 180 sets aside 20, with fractions dropped.
        savedForCollection += (int)((Sardines - lastBalance) * CollectionShare);
        InvestInCollection();
        run.UpgradesBought = BuyUpgrades();
        run.CatLevel = game.Progress.playerLevel;
        lastBalance = Sardines;
    }

    /// <summary>
    /// Back also ends the wait, as a way out of a side screen; the loop ends only if Play can be
    /// tapped after the pause.
    /// </summary>
    private void ReturnToMenu()
    {
        const float MenuSettles = 3;

        // Once there, the menu may yet slide to a new world, open a dialog or send the player to the upgrades.
        do
        {
            GoOnUntil(() => game.CanTap("Play") || game.CanTap("Back"), "the menu");
            game.TryTap("Back");
            game.Run(MenuSettles);
        }
        while (!game.CanTap("Play"));
    }

    private void InvestInCollection()
    {
        var levels = DataAssets.Get<CatLevelSettings>(CatLevelSettings.Uid);
        if (!CanInvest())
        {
            return;
        }

        game.Tap("Collection");
        while (CanInvest())
        {
            GoOnUntil(() => game.IsShowing(ElementNames.PowerupCollection) && game.CanTap("Invest"), "the collection");
            game.Tap("Invest");
            game.Run(1);
            savedForCollection -= levels.costSC;
        }

        ReturnToMenu();

        bool CanInvest() => Math.Min(savedForCollection, Sardines) >= levels.costSC && game.Progress.playerLevel < levels.LevelCap;
    }

    /// <summary>Always the cheapest next, so that the cat grows evenly.</summary>
    private int BuyUpgrades()
    {
        game.Tap("Upgrades");
        game.WaitFor(ElementNames.ShopPermanent);
        var upgrades = ((ShopPermanent)game.Top!).Upgrades;
        var bought = 0;
        // The lowest level goes first, and ties keep the shop's order. Affordability is checked
        // afresh after each purchase.
        while (upgrades.Where(upgrade => CanPayFor(upgrade.Stat))
            .OrderBy(upgrade => upgrade.Stat.GetUpgradeCurrentLevel())
            .FirstOrDefault() is ({ } card, { } stat))
        {
            var level = stat.GetUpgradeCurrentLevel();
            game.Tap(stat.IsCatUpgrade() ? "CatTab" : "BazookaTab");
            game.Tap(card.Owner.Name);
            game.Tap(ShopPermanentUpgradePopup.ConfirmPart);
            game.WaitUntil(() => stat.GetUpgradeCurrentLevel() > level, $"the upgrade {stat}");
            GoOnUntil(() => game.IsShowing(ElementNames.ShopPermanent), "the upgrades");
            bought++;
        }

        ReturnToMenu();
        return bought;
    }

    /// <summary>
    /// Leaves the reserve untouched: with 100 sardines and 30 saved, a price of 70 passes and 71
    /// does not.
    /// </summary>
    private bool CanPayFor(PlayerPermaStatsUnifier stat) =>
        stat.GetUpgradeCurrentPrice() is var price && price.CanYouAfford() && price.SoftCurrencyValue <= Sardines - savedForCollection;
}
