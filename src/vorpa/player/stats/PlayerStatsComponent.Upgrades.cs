/*
 * Answers questions about permanent upgrades from two tables, one for int stats and one for float
 * stats. ResetComponent calls RebuildTables to load the levels from the save, and later
 * ResetPermaStatsPrices to attach prices. The methods for mechanics return numbers ready for
 * calculation, and those for display turn float stats into percentages. Temporary levels count in
 * the current values, but are gone after the next rebuild.
 */
using static VorpaPlayer.FloatStat;
using static VorpaPlayer.IntStat;

namespace VorpaPlayer;

public partial class PlayerStatsComponent
{
    private const float Percent = 100f;

    /// <summary>
    /// Both tables are null until the first RebuildTables, so a reset must come before any question
    /// about an upgrade.
    /// </summary>
    private PlayerStats<IntStat, int, IntStatObject, PermaStatPrice> intStats = null!;
    private PlayerStats<FloatStat, float, FloatStatObject, PermaStatPrice> floatStats = null!;

    /// <summary>
    /// The check catches numbers cast to the enumeration that none of its members has; they read as
    /// a neutral 1.
    /// </summary>
    public int GetIntStatForMechanics(IntStat stat) => IsKnown(stat) ? intStats.GetStatCurrentValue(stat) : 1;

    public float GetFloatStatForMechanics(FloatStat stat)
    {
        // With a stored value of 0.2, critical chance reads 0.2 and bullet speed reads 1.2.
        return IsKnown(stat) ? ForMechanics(stat, floatStats.GetStatCurrentValue(stat)) : 1f;
    }

    public int GetIntStatCurrentValueForDisplay(IntStat stat) => intStats.GetStatCurrentValue(stat);

    public int GetIntStatValueForDisplay(IntStat stat, int level)
    {
        return ProcessIntStatValueForDisplay(stat, intStats.GetStatValue(stat, level));
    }

    public float GetFloatStatCurrentValueForDisplay(FloatStat stat) => GetFloatStatValueForDisplay(stat, floatStats.GetStatLevel(stat));

    public float GetFloatStatValueForDisplay(FloatStat stat, int level)
    {
        return ProcessFloatStatValueForDisplay(stat, floatStats.GetStatValue(stat, level));
    }

    public static int ProcessIntStatValueForDisplay(IntStat stat, int value) => IsKnown(stat) ? value : 1;

    public static float ProcessFloatStatValueForDisplay(FloatStat stat, float value)
    {
        // A stored 0.25 shows as 25 for armour, but as 125 for the value of coins, where the base
        // multiplier is included.
        return IsKnown(stat) ? ForMechanics(stat, value) * Percent : 1f;
    }

    public void IncrementTempStat(IntStat stat) => intStats.IncTempStat(stat);

    public void IncrementTempStat(FloatStat stat) => floatStats.IncTempStat(stat);

    public PermaStatPrice GetIntStatCurrentPrice(IntStat stat) => intStats.GetStatCurrentPrice(stat);

    public PermaStatPrice GetFloatStatCurrentPrice(FloatStat stat) => floatStats.GetStatCurrentPrice(stat);

    public PermaStatPrice GetIntStatPrice(IntStat stat, int level) => intStats.GetStatPrice(stat, level);

    public PermaStatPrice GetFloatStatPrice(FloatStat stat, int level) => floatStats.GetStatPrice(stat, level);

    public void ResetPermaStatsPrices()
    {
        // Each stat needs a price object of its own, because RecalculatePrice changes the object;
        // a shared one would let one stat overwrite the price of another.
        intStats.SetStatPrices(Enum.GetValues<IntStat>().ToDictionary(stat => stat, stat => PriceIn(ItemFor(stat))));
        floatStats.SetStatPrices(Enum.GetValues<FloatStat>().ToDictionary(stat => stat, stat => PriceIn(ItemFor(stat))));
    }

    private void RebuildTables()
    {
        var progress = ProjectSaveManager.Instance.PlayerProgressSave;
        var (intLevels, floatLevels) = progress.PermaStats;
        // The tables must be built from the old levels before the new lists replace them in the
        // save.
        intStats = new(intObjects, intLevels);
        floatStats = new(floatObjects, floatLevels);

        // Writing the levels back leaves the save with exactly one entry for each stat.
        progress.PermaStats = (intStats.GetListPerma(), floatStats.GetListPerma());
        ProjectSaveManager.Instance.SaveLocal();
    }

    private static bool IsKnown(IntStat stat) => Enum.IsDefined(stat);

    private static bool IsKnown(FloatStat stat) => Enum.IsDefined(stat);

    /// <summary>Armour and chances are shares and stand as they are; the others are gains on top of a multiplier of 1.</summary>
    private static float ForMechanics(FloatStat stat, float value)
    {
        return stat is upgradeCatMeleeArmor or upgradeCatRangedArmor or upgradeBazookaCritChance ? value : 1f + value;
    }

    private static PermaStatPrice PriceIn(ItemCurrencyType item)
    {
        // The numbers are copied into the price, so a change to the balancer shows only after
        // ResetPermaStatsPrices has run again.
        var balance = GameManager.Instance.balancer;
        return new PermaStatPrice(
            balance.baseStageScReward,
            balance.numberOfWonStagesPerUpgrade,
            balance.scIncreasePerStage,
            balance.itemCurrencyIncreasePerLevel,
            item);
    }

    /// <summary>
    /// A new stat needs a case here. Prices are made for the whole enumeration at once, so a
    /// missing one throws at the next reset and not only when that stat is bought.
    /// </summary>
    private static ItemCurrencyType ItemFor(IntStat stat) => stat switch
    {
        upgradeCatMaxHp => ItemCurrencyType.CatHp,
        upgradeBazookaBulletDamage or upgradeBazookaExplosionDamage => ItemCurrencyType.BazookaDmg,
        upgradeCatKeepGCAfterDeath or upgradeCatHpRegenAfterFinishedStage => ItemCurrencyType.CatSpeed,
        _ => throw new ArgumentOutOfRangeException(nameof(stat), "Some IntStat is not dealt with."),
    };

    private static ItemCurrencyType ItemFor(FloatStat stat) => stat switch
    {
        upgradeCatMeleeArmor or upgradeCatRangedArmor => ItemCurrencyType.CatHp,
        upgradeCatCoinsValue => ItemCurrencyType.CatSpeed,
        upgradeBazookaExplosionRange => ItemCurrencyType.BazookaDmg,
        upgradeBazookaBulletSpeed or upgradeBazookaCritChance or upgradeBazookaCritDamage => ItemCurrencyType.BazookaTech,
        _ => throw new ArgumentOutOfRangeException(nameof(stat), "Some FloatStat is not dealt with."),
    };
}
