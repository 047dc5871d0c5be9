/*
 * Joins two sources for one upgrade: the level is read from and written to the save, while values
 * and prices come from the shop's stats component. The inherited Match picks the int or the float
 * side, depending on which stat the constructor was given. After IncrementStat the level read here
 * has already risen, but the current value and price still follow the component's own levels until
 * it is reset.
 */
using System.Globalization;
using static VorpaPlayer.FloatStat;
using static VorpaPlayer.IntStat;

namespace VorpaPlayer;

/// <summary>A permanent upgrade as the upgrades shop sees it: its level from the save, its numbers from the shop's own stats.</summary>
public class PlayerPermaStatsUnifier : PlayerStatsUnifier
{
    public PlayerPermaStatsUnifier(IntStat stat)
        : base(stat)
    {
    }

    public PlayerPermaStatsUnifier(FloatStat stat)
        : base(stat)
    {
    }

    private static PlayerStatsComponent ShopStats => ShopPermanent.playerStats;

    /// <summary>
    /// Fetched at each use, because RebuildTables assigns new dictionaries to the save.
    /// </summary>
    private StringToIntDictionary SavedLevels
    {
        get
        {
            var (intLevels, floatLevels) = ProjectSaveManager.Instance.PlayerProgressSave.PermaStats;
            return IntStat.HasValue ? intLevels : floatLevels;
        }
    }

    public bool IsCatUpgrade()
    {
        // The side that was not given is null and matches no pattern, so one test covers both
        // kinds.
        return IntStat is upgradeCatMaxHp or upgradeCatKeepGCAfterDeath or upgradeCatHpRegenAfterFinishedStage
            || FloatStat is upgradeCatMeleeArmor or upgradeCatRangedArmor or upgradeCatCoinsValue;
    }

    public override int GetUpgradeCurrentLevel() => SavedLevels.GetValue(ToString());

    /// <summary>
    /// Saved levels count from 0, so an upgrade never bought shows as level 1.
    /// </summary>
    public int GetUpgradeCurrentLevelToDisplay() => GetUpgradeCurrentLevel() + 1;

    public override string GetUpgradeValueForMechanicsToString()
    {
        // The int side has to be a lambda: its result widens to float there, which a method group
        // would not allow.
        return Text(Match(stat => ShopStats.GetIntStatForMechanics(stat), ShopStats.GetFloatStatForMechanics));
    }

    public override string GetUpgradeCurrentValueForDisplayToString()
    {
        return Text(Match(
            ShopStats.GetIntStatCurrentValueForDisplay,
            stat => ShopStats.GetFloatStatCurrentValueForDisplay(stat).RoundToInt()));
    }

    public override string GetUpgradeValueForDisplayToString(int level)
    {
        // The float side is already a percentage here, so a critical chance of 0.25 gives 25.
        return Text(Match(
            stat => ShopStats.GetIntStatValueForDisplay(stat, level),
            stat => ShopStats.GetFloatStatValueForDisplay(stat, level).RoundToInt()));
    }

    /// <summary>Changes the save only; the stats components follow at their next reset.</summary>
    public override void IncrementStat() => SavedLevels[ToString()] = GetUpgradeCurrentLevel() + 1;

    public override void ResetUpgrade() => SavedLevels[ToString()] = 0;

    public override PermaStatPrice GetUpgradeCurrentPrice()
    {
        return Match(ShopStats.GetIntStatCurrentPrice, ShopStats.GetFloatStatCurrentPrice);
    }

    public override PermaStatPrice GetUpgradePrice(int level)
    {
        return Match(stat => ShopStats.GetIntStatPrice(stat, level), stat => ShopStats.GetFloatStatPrice(stat, level));
    }

    /// <summary>
    /// Uses a decimal point in every locale. Seven significant digits hide float noise, but numbers
    /// from 10,000,000 up come out in exponent form.
    /// </summary>
    private static string Text(float number) => number.ToString("G7", CultureInfo.InvariantCulture);
}
