/*
 * Checks the prices of permanent upgrades, how saved upgrade levels take effect when a run starts,
 * and how stat lists are read from JSON. Only the saved levels need a running game; the other
 * tests call the calculation or the parser directly.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class UpgradeTests
{
    /// <summary>
    /// The soft price grows by 450 and then by 575, each step 125 larger than the one before, while
    /// the item price rises by a flat 5 per level.
    /// </summary>
    [Theory]
    [InlineData(1, 325, 5)]
    [InlineData(2, 775, 10)]
    [InlineData(3, 1350, 15)]
    public void ALevelCostsTheRewardsOfEverMoreStages(int level, int soft, int items)
    {
        var price = new PermaStatPrice(50, 5, 5, 5, ItemCurrencyType.CatHp).RecalculatePrice(level);

        Assert.Equal((soft, items), (price.SoftCurrencyValue, price.ItemCurrencyValue));
    }

    [Fact]
    public void SavedLevelsCountInARunAndUnknownOnesAreDropped()
    {
        using var game = GameDriver.InRun("teaching/first-flight", prepare: save =>
        {
            var (ints, floats) = save.playerProgressSave.PermaStats;
            ints[nameof(IntStat.upgradeCatMaxHp)] = 2;
            ints[nameof(IntStat.upgradeCatKeepGCAfterDeath)] = 1;
            ints["upgradeWhiskers"] = 9;
            floats[nameof(FloatStat.upgradeCatCoinsValue)] = 4;
            save.playerProgressSave.lastRunGC = 500;
        });

        game.Player.CollectCoins(10);

        Assert.Equal(130, game.Player.Health);
        // The sum covers both the coins just collected and what was kept of the last run's 500.
        Assert.Equal(40 + 16, game.Player.TempInventory.GetCurrencyValue(CurrencyManager.Currency.GameplayCurrency));
        Assert.False(game.Progress.PermaStats.Item1.TryGetValue("upgradeWhiskers", out _));
    }

    [Fact]
    public void StatListsFallBackForWhatIsMissingAndIgnoreNonsense()
    {
        // The fallback is positional: the one name given replaces the second value, and the other
        // four stay.
        var values = PlayerStatsComponent.ParseIntList("""{ "upgradeBazookaBulletDamage": 7 }""", [1, 2, 3, 4, 5]);

        Assert.Equal([1, 7, 3, 4, 5], values.Values);
        Assert.Empty(PlayerStatsComponent.ParseFloatList("not json"));
    }
}
