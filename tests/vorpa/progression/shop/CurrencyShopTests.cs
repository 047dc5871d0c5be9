/*
 * Tests the currency shop: packs bought with gems, chests opened with gems or keys, and free boxes
 * on a timer. xUnit builds the class anew for each test case, so each has its own game, which
 * Dispose ends. A typical test calls EnterShop to set the gems, opens an item, waits for the prize
 * and compares Purse with what the box showed. Several tests click twice or restart the game to
 * prove that a prize is credited once and survives in the save.
 */
using Vorpa.Workbench;
using static QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Tests;

public sealed class CurrencyShopTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InMenu();

    private static ShopItemLootboxIAC Chest => DataAssets.Get<ShopItemLootboxIAC>("shop/silver-chest");

    private static ShopItemFreeLootbox Gift => DataAssets.Get<ShopItemFreeLootbox>("shop/free-box");

    private static ShopItemBigFreeLootbox BigGift => DataAssets.Get<ShopItemBigFreeLootbox>("shop/big-free-box");

    private (int Soft, int Hard) Purse => (game.Balance(SoftCurrency), game.Balance(HardCurrency));

    private ShopIAPScreen Shop => game.Gui.GetScreenByName<ShopIAPScreen>(ElementNames.ShopIAP);

    public void Dispose() => game.Dispose();

    [Fact]
    public void APackIsPaidOnceForADoubleClickAndNotOfferedWithoutTheMeans()
    {
        var pack = DataAssets.Get<ShopItemCurrencyIAC>("shop/small-pack");
        // Twice the price is enough to pay for two packs, so a double charge would show: exactly
        // one price must remain. The large pack must not even open a popup.
        EnterShop(gems: 2 * pack.price.amount, section: "SC");

        game.Tap("large-pack");
        Assert.Null(game.Gui.GetCurrentPopup());

        game.Tap("small-pack");
        game.WaitFor(ElementNames.ShopOpenSC);
        ClickBuyTwice();
        game.Restart();

        Assert.Equal((pack.prize.amount, pack.price.amount), Purse);
    }

    [Fact]
    public void AChestCostsNothingUntilClaimedAndThenCreditsWhatItShowedOnce()
    {
        EnterShop(gems: 100);
        game.Tap("silver-chest");
        game.WaitFor(ElementNames.ShopOpenLootbox);
        game.Back();
        game.WaitFor(ElementNames.ShopIAP);

        game.Tap("silver-chest");
        game.WaitFor(ElementNames.ShopOpenLootbox);
        ClickBuyTwice();
        // GetPrize returns the prize already rolled, so this is the amount on display and the one
        // to be credited later.
        var shown = Soft(Chest);
        game.Back();
        AwaitPrize();
        // The box is open but unclaimed, so neither side of the deal has been booked yet.
        Assert.Equal((0, 100), Purse);

        // One Back and two clicks all answer the same prize; only one may credit it and charge the
        // price.
        game.Gui.OnBack();
        ClickBuyTwice();
        game.WaitFor(ElementNames.ShopIAP);
        Assert.Equal((shown, 100 - Chest.price.amount), Purse);
    }

    [Fact]
    public void KeysOpenChestsInARowAndBuyIsOfferedAfterTheLastOnlyIfItCanBePaid()
    {
        // With a key the chest opens without a Buy click. Of three keys, the first chest takes
        // one, Buy on its prize takes the second, and Cancel returns to the shop with one left.
        Chest.CurrentKeysNum = 3;
        EnterShop(gems: 0);
        var shown = 0;

        game.Tap("silver-chest");
        Take(ShopParts.Buy);
        Take(ShopParts.Cancel);
        game.WaitFor(ElementNames.ShopIAP);
        Assert.Equal((1, shown), (Chest.CurrentKeysNum, Purse.Soft));

        game.Tap("silver-chest");
        AwaitPrize();
        Assert.False(game.Shows(ShopParts.Buy));
        Take(ShopParts.Cancel);
        Assert.Equal((0, (shown, 0)), (Chest.CurrentKeysNum, Purse));

        // The last key opens the first chest, and the first Buy pays for another with the gems.
        // The second Buy takes that chest's prize, leaving no keys and no gems.
        Chest.CurrentKeysNum = 1;
        EnterShop(gems: Chest.price.amount);
        game.Tap("silver-chest");
        Take(ShopParts.Buy);
        Take(ShopParts.Buy);
        Assert.Equal((0, (shown, 0)), (Chest.CurrentKeysNum, Purse));

        void Take(string button)
        {
            AwaitPrize();
            // Read before the tap, since Buy may go on to the next chest and its new prize.
            shown += Soft(Chest);
            game.Tap(button);
        }
    }

    [Fact]
    public void BackOpensAFreeBoxInsteadOfForfeitingIt()
    {
        // The first Back opens the box and the second takes the prize, where a paid chest would
        // simply close.
        EarnGift();
        game.Back();
        AwaitPrize();
        game.Back();
        game.WaitFor(ElementNames.ShopIAP);

        Assert.Equal(Soft(Gift), Purse.Soft);
    }

    [Theory]
    [InlineData("leaving", 0)]
    [InlineData("quitting", 0)]
    [InlineData("a crash", 0)]
    [InlineData("a crash", 1)]
    [InlineData("a crash", 2)]
    public void AFreeBoxThatIsCutShortWaitsInTheShopAndIsCreditedOnce(string interruption, int clicks)
    {
        EarnGift();
        for (var click = 0; click < clicks; click++)
        {
            game.Tap(ShopParts.Buy);
        }

        if (interruption == "leaving")
        {
            game.Gui.Open(ElementNames.MainMenu);
        }
        else
        {
            game.Restart(killed: interruption == "a crash");
        }

        game.WaitFor(ElementNames.MainMenu);
        // Even two clicks before a crash leave the purse empty and the box waiting, so the reward
        // is not lost.
        Assert.Equal((0, 0), Purse);
        Assert.True(Shop.IsFreeBoxAvailable);

        game.Gui.Open(ElementNames.ShopIAP);
        game.Tap(ShopParts.Buy);
        game.Tap(ShopParts.Buy);
        var shown = Soft(Gift);
        // The claim gets a second to be saved before the kill, unlike in the case with two clicks
        // above.
        game.Run(1f);
        game.Restart(killed: true);

        Assert.Equal(shown, Purse.Soft);
        Assert.False(Shop.IsFreeBoxAvailable);
    }

    [Fact]
    public void TheBigBoxWaitsForBothItsDayAndThreeSmallOnes()
    {
        EnterShop(gems: 0);
        var slots = Shop.freeBoxes;

        for (var day = 1; day <= 3; day++)
        {
            Assert.False(BigGift.IsAvailable);
            Claim("free-box");
            Assert.EndsWith("24h 00m", TimerOf(slots[0]));
            // The counter runs 2, 1, 0 over the three days, one less for each small box claimed.
            Assert.EndsWith($"{3 - day}", slots[1].View.Part<TextApplier>(ShopParts.FreeBoxesToOpenNotAvailable).Text);

            // Fifty seconds remain, shown as 0h 01m because the timer rounds up to whole minutes.
            // The further minute then passes the end of the day by ten seconds.
            Pass(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(50));
            Assert.EndsWith("0h 01m", TimerOf(slots[0]));
            Pass(TimeSpan.FromMinutes(1));
        }

        Claim("big-free-box");
        Assert.Equal(3, BigGift.RemainingFreeBoxesAvailability);
        Assert.EndsWith("24h 00m", TimerOf(slots[1]));

        // More seconds than 32 bits hold.
        Pass(TimeSpan.FromDays(365 * 80));
        // 80 times 365 days are 2,522,880,000 seconds, above the signed limit of 2,147,483,647;
        // the box must still count as due.
        Assert.True(Gift.IsAvailable);

        static string TimerOf(ShopFreeBoxComponent slot) => slot.View.Part<TextApplier>(ShopParts.Timer).Text;

        void Claim(string box)
        {
            game.Tap(box);
            game.Tap(ShopParts.Buy);
            game.Tap(ShopParts.Buy);
            game.WaitFor(ElementNames.ShopIAP);
        }

        void Pass(TimeSpan time)
        {
            game.Host.Clock.Advance(time);
            // The clock alone does not redraw the timers; a step lets the screen catch up.
            game.Host.Step();
        }
    }

    private static int Soft(ShopItemLootboxIAC box) => box.GetPrize().ToDicitionaryCurrencyInt()[SoftCurrency];

    private void EnterShop(int gems, string section = "")
    {
        // Tests also call this halfway through, so it waits until no popup covers the screen. Gems
        // and section are set before the shop opens, and the gems replace the old balance rather
        // than add to it.
        game.WaitUntil(() => game.Gui.CurrentScreenFocused, "a clear screen");
        CurrencyManager.Instance.CurrencySet(HardCurrency, gems);
        Shop.SetSection(section);
        game.Gui.Open(ElementNames.ShopIAP);
        game.WaitFor(ElementNames.ShopIAP);
    }

    private void EarnGift()
    {
        EnterShop(gems: 0);
        game.Tap("free-box");
        game.WaitFor(ElementNames.ShopOpenLootbox);
    }

    private void ClickBuyTwice()
    {
        // The button is fetched once and clicked twice with no step between, so the second click
        // arrives before the game can react to the first.
        var buy = game.Gui.GetCurrentPopup()!.Part<QelButton>(ShopParts.Buy);
        buy.InvokeOnClick();
        buy.InvokeOnClick();
    }

    private void AwaitPrize() => game.WaitUntil(() => game.Top is ShopOpenLootboxPopup { IsInteractable: true }, "the prize");
}
