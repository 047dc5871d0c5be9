/*
 * Opens a shop screen in a new game whose save holds fixed amounts of four currencies, then taps
 * through offers and purchases, capturing on the way. Visit hands the running game to the caller,
 * who disposes it, and Take lets game time pass before each capture. Purchases and clock changes
 * carry over to the later captures of the same method.
 */
using static QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>The upgrades shop, the currency shop and the lootboxes.</summary>
public static class StoreShots
{
    [Shot]
    public static void Upgrades(Studio studio)
    {
        using var game = Visit(studio, ElementNames.ShopPermanent);
        Take(studio, game, "cat");
        game.Tap("MaxHp");
        Take(studio, game, "affordable");
        game.Tap(ShopPermanentUpgradePopup.ConfirmPart);
        // The short delay catches the moment right after the purchase instead of the settled
        // screen.
        Take(studio, game, "bought", 0.05f);
        game.Back();
        game.Tap("BazookaTab");
        Take(studio, game, "bazooka");
        game.Tap("CritChance");
        Take(studio, game, "too-dear");
    }

    [Shot]
    public static void Shelves(Studio studio)
    {
        using var game = Visit(studio, ElementNames.ShopIAP);
        Take(studio, game, "top");
        LootboxContentView.Open(Box("free-box"));
        Take(studio, game, "contents");
        // The contents view has to close first, because the next step casts the current screen to
        // ShopIAPScreen.
        game.Back();
        ((ShopIAPScreen)game.Gui.GetCurrent()!).SetSection("SC");
        Take(studio, game, "packs");
        game.Tap("medium-pack");
        Take(studio, game, "pack-offer");
    }

    [Shot]
    public static void FreeBox(Studio studio)
    {
        using var game = Visit(studio, ElementNames.ShopIAP);
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("free-box");
        game.WaitFor(ElementNames.ShopOpenLootbox);
        Take(studio, game, "shut");
        game.Tap(ShopParts.Buy);
        Take(studio, game, "prize", 3f);
        game.Tap(ShopParts.Buy);
        // The shelf is captured with the clock 75 minutes past the claim, not at the moment of it.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(75));
        Take(studio, game, "claimed");
    }

    [Shot]
    public static void BigFreeBox(Studio studio)
    {
        using var game = Visit(studio, ElementNames.ShopIAP);
        game.Progress.freeBoxesOpenedSinceLastBigBoxWasOpened = 3;
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        // The counter and the clock were changed with the shop already open, so it must be
        // refreshed to show the big box as ready.
        ShopIAPScreen.RefreshShop();
        Take(studio, game, "ready");
        game.Tap("big-free-box");
        game.WaitFor(ElementNames.ShopOpenLootbox);
        game.Tap(ShopParts.Buy);
        Take(studio, game, "prize", 3f);
    }

    [Shot]
    public static void Chest(Studio studio)
    {
        using var game = Visit(studio, ElementNames.ShopIAP);
        game.Tap("royal-chest");
        Take(studio, game, "offer");
        game.Tap(ShopParts.Buy);
        // The delays add up, since the game keeps running between captures: these three fall about
        // 0.3, 1.05 and 2.45 seconds after the tap on Buy.
        Take(studio, game, "rattling", 0.3f);
        Take(studio, game, "bursting", 0.75f);
        Take(studio, game, "prize", 1.4f);
    }

    [Shot]
    public static void Keys(Studio studio)
    {
        using var game = Visit(studio, ElementNames.ShopIAP);
        // Two keys allow two openings in a row: the tap on the chest uses the first, and Buy on
        // the opened box uses the second.
        Box("silver-chest").CurrentKeysNum = 2;
        ShopIAPScreen.RefreshShop();
        Take(studio, game, "slot");
        game.Tap("silver-chest");
        Take(studio, game, "open-next", 3f);
        game.Tap(ShopParts.Buy);
        Take(studio, game, "last", 3f);
    }

    private static ShopItemLootboxIAC Box(string id) => DataAssets.Get<ShopItemLootboxIAC>($"shop/{id}");

    private static GameDriver Visit(Studio studio, string screen)
    {
        // Not disposed here, because the caller's using declaration takes ownership.
        var game = GameDriver.InMenu(
            save => save.Holding(SoftCurrency, 1240).Holding(HardCurrency, 48)
                .Holding(HpItemCurrency, 22).Holding(DamageItemCurrency, 9),
            studio.Configure);
        game.Gui.Open(screen);
        game.WaitFor(screen);
        return game;
    }

    /// <summary>
    /// The delay is game time in seconds, run before the capture; the default suits a screen that
    /// only has to settle.
    /// </summary>
    private static void Take(Studio studio, GameDriver game, string name, float after = 0.8f)
    {
        game.Run(after);
        studio.Take(name);
    }
}
