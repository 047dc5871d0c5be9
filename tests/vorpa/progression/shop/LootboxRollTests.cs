/*
 * Tests how lootbox rolls draw, add up, describe themselves and pass through JSON. Rolls are
 * mostly built by the Roll helper, without any screen, while a HeadlessHost, new for each xUnit
 * test case, is kept alive around them.
 */
using System.Text.Json.Nodes;
using static QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Tests;

public sealed class LootboxRollTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void DrawsFollowTheChancesAndStayBelowTheMaximum()
    {
        // The maximum is exclusive, so 5 to 8 yields 5, 6 or 7.
        var roll = Roll(5, 8, (SoftCurrency, 75), (HardCurrency, 25));

        var lines = Enumerable.Range(0, 2000).Select(_ => Assert.Single(roll.CalculateRollPrize().items)).ToList();

        Assert.Equal([5, 6, 7], lines.Select(line => line.amount).Distinct().Order());
        // A quarter of 2000 draws is 500, with a standard deviation of about 19; the range allows
        // 70 either way so that chance does not fail the test.
        Assert.InRange(lines.Count(line => line.currency == HardCurrency), 430, 570);
    }

    [Fact]
    public void RollsOfOneCurrencyAddUpAndThePrizeStaysUntilRolledAgain()
    {
        var box = new ShopItemLootboxIAC
        {
            prize = [Roll(5, 5, (SoftCurrency, 100)), Roll(1, 2, (HardCurrency, 100)), Roll(7, 8, (SoftCurrency, 100))],
        };

        var prize = box.GetPrize();

        Assert.Equal([(SoftCurrency, 12), (HardCurrency, 1)], prize.items.Select(line => (line.currency, line.amount)));
        Assert.Same(prize, box.GetPrize());
        Assert.NotSame(prize, box.CalculatePrize());
    }

    [Theory]
    [InlineData(149, ">20-149")]
    [InlineData(150, ">20+")]
    public void ALargeMaximumIsLeftOpen(int max, string ending)
    {
        Assert.EndsWith(ending, Roll(20, max, (SoftCurrency, 100)).GetPrizeString());
    }

    [Fact]
    public void AFaultyRollIsMendedAsItIsRead()
    {
        // Reading raises the maximum of 3 to the minimum of 9. The chances add up to 40, and the
        // missing 60 go to the first item, making 70.
        var roll = Json.Read<LootboxRoll>(Roll(9, 3, (SoftCurrency, 10), (HardCurrency, 30)).ToString());

        Assert.Equal((9, 70f), (roll.quantityMinMax.y, roll.items[0].chance));
    }

    [Fact]
    public void TheExportListsItsFieldsInOrderWithThePriceLast()
    {
        var json = JsonNode.Parse(DataAssets.Get<ShopItemBigFreeLootbox>("shop/big-free-box").GetJson())!.AsObject();

        string[] keys = ["enabled", "name", "description", "prize", "minutesToClaimAgain", "freeBoxesToOpen", "price"];
        // Compared as a sequence, so a field moved in the export fails the test as surely as a
        // missing one.
        Assert.Equal(keys, json.Select(field => field.Key));
        Assert.Equal("1440", (string?)json["minutesToClaimAgain"]);
    }

    private static LootboxRoll Roll(int min, int max, params (CurrencyManager.Currency Currency, float Chance)[] items) => new()
    {
        quantityMinMax = new() { x = min, y = max },
        items = [.. items.Select(item => new LootboxItem { currency = item.Currency, chance = item.Chance })],
    };
}
