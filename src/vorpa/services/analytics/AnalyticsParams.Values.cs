/*
 * Turns a schema parameter name into the current value as text. GetCurrentValue answers the text
 * keys itself, then asks the run, currency, upgrade and damage tables in that order and takes the
 * first that is not null. In these tables null means that there is no value, while 0 is a real
 * value and becomes "0". Values are read live from the game's managers, the save and the two
 * tallies kept in the other part of the class.
 */
using System.Globalization;
using static QEL.Managers.CurrencyManager;

namespace QEL.Services.Analytics;

public static partial class AnalyticsParams
{
    /// <summary>
    /// Looked up on every use rather than stored, so a replaced instance is picked up.
    /// </summary>
    private static GameManager Game => GameManager.Instance;

    private static PlayerProgressSave Progress => MainManager.SaveManager.PlayerProgressSave;

    /// <summary>The present value of a parameter as text; empty for an unknown key.</summary>
    public static string GetCurrentValue(string key) => key switch
    {
        "stageName" => Game.CurrentStageName,
        "worldName" => WorldsManager.Instance.CurrentWorldOrSelected.id,
        "modName" => Game.CurrentRunModifier?.ModifierDataRecord.id ?? "",
        "deviceID" => Installation.Id,
        "testVersion" => EnemyStatsMultipliers.Instance.testVersion,
        _ => (RunValue(key) ?? CurrencyValue(key) ?? UpgradeValue(key) ?? DamageValue(key))?.ToString(CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// IntStat and FloatStat are separate enums, so each has its own overload and UpgradeLevels
    /// goes through both.
    /// </summary>
    public static int GetStatCurrentLevel(IntStat stat) => new PlayerPermaStatsUnifier(stat).GetUpgradeCurrentLevel();

    public static int GetStatCurrentLevel(FloatStat stat) => new PlayerPermaStatsUnifier(stat).GetUpgradeCurrentLevel();

    /// <summary>
    /// Without a run modifier, the modAttempts and modCompletions keys give null, fall through the
    /// remaining tables and end as empty text.
    /// </summary>
    private static int? RunValue(string key) => key switch
    {
        "stageNumber" => Game.CurrentStageIndex,
        "HP" => Game.player.Health,
        "powerupsNumber" => Game.player.playerStats.ActivePowerups.Count,
        "puCollectionLevel" => Progress.playerLevel,
        "megaPowerupsDiscovered" => Progress.PowerupSaves.Values.Count(record => record.isMegaPowerup && !record.IsLocked),
        "modAttempts" => Game.CurrentRunModifier?.ModifierSaveObject.attempts,
        "modCompletions" => Game.CurrentRunModifier?.ModifierSaveObject.timesCompleted,
        "runNumberInSession" => MainManager.Instance.RunNumberInSession,
        "day" => DaysSinceLatestStartUp(),
        _ => null,
    };

    /// <summary>The first launch logs its start before it has recorded its day, which would count the days since 1970.</summary>
    private static int DaysSinceLatestStartUp() => Progress.sessionPreviousTimestamp <= 0
        ? 0
        : (Device.Now.Date - TimeUtils.GetDateTimeFromTimestamp(Progress.sessionPreviousTimestamp)).Days;

    /// <summary>
    /// The key's prefix picks the source: "world" reads what the player carries in this run,
    /// "stage" the tally kept for analytics, and no prefix the player's balance. After 5 and then 7
    /// soft currency are added to the stage tally, "stageSC" gives 12.
    /// </summary>
    private static int? CurrencyValue(string key) => key switch
    {
        "worldSC" => CollectedInRun(Currency.SoftCurrency),
        "worldHC" => CollectedInRun(Currency.HardCurrency),
        "worldGC" => CollectedInRun(Currency.GameplayCurrency),
        "worldHpItemCurrency" => CollectedInRun(Currency.HpItemCurrency),
        "worldSpeedItemCurrency" => CollectedInRun(Currency.SpeedItemCurrency),
        "worldDamageItemCurrency" => CollectedInRun(Currency.DamageItemCurrency),
        "worldTechItemCurrency" => CollectedInRun(Currency.TechItemCurrency),
        "stageSC" => CollectedInStage(Currency.SoftCurrency),
        "stageHC" => CollectedInStage(Currency.HardCurrency),
        "stageGC" => CollectedInStage(Currency.GameplayCurrency),
        "stageHpItemCurrency" => CollectedInStage(Currency.HpItemCurrency),
        "stageSpeedItemCurrency" => CollectedInStage(Currency.SpeedItemCurrency),
        "stageDamageItemCurrency" => CollectedInStage(Currency.DamageItemCurrency),
        "stageTechItemCurrency" => CollectedInStage(Currency.TechItemCurrency),
        "sc" => Balance(Currency.SoftCurrency),
        "hc" => Balance(Currency.HardCurrency),
        "hpItemCurrency" => Balance(Currency.HpItemCurrency),
        "speedItemCurrency" => Balance(Currency.SpeedItemCurrency),
        "damageItemCurrency" => Balance(Currency.DamageItemCurrency),
        "techItemCurrency" => Balance(Currency.TechItemCurrency),
        _ => null,
    };

    /// <summary>
    /// The cast to int? matters: without it a key that matches no upgrade would give 0 instead of
    /// null, and the damage table would never be asked. The two sums add up the levels of one
    /// family, so levels 3, 0 and 2 give 5.
    /// </summary>
    private static int? UpgradeValue(string key) => key switch
    {
        "catUpgradesLevelsSum" => UpgradeLevels("upgradeCat").Sum(upgrade => upgrade.Level),
        "bazookaUpgradesLevelsSum" => UpgradeLevels("upgradeBazooka").Sum(upgrade => upgrade.Level),
        _ => UpgradeLevels("upgrade").Where(upgrade => upgrade.Name == key).Select(upgrade => (int?)upgrade.Level).FirstOrDefault(),
    };

    /// <summary>
    /// These keys are spelled differently from the enum names, so they are mapped by hand. A group
    /// that AddDmg starts to accept needs a line here to be readable by key.
    /// </summary>
    private static int? DamageValue(string key) => key switch
    {
        "spikes" => DamageFrom(EntityGroup.Spike),
        "cucumber" => DamageFrom(EntityGroup.Cucumber),
        "hedgehog" => DamageFrom(EntityGroup.Hedgehog),
        "wasp" => DamageFrom(EntityGroup.Wasp),
        "hive" => DamageFrom(EntityGroup.Hive),
        "UFO" => DamageFrom(EntityGroup.Ufo),
        "pigeon" => DamageFrom(EntityGroup.Pigeon),
        "babypigeon" => DamageFrom(EntityGroup.BabyPigeon),
        _ => null,
    };

    /// <summary>
    /// Reads straight from the player object, so the "world" keys need one to exist.
    /// </summary>
    private static int CollectedInRun(Currency currency) => Game.player.TempInventory.GetCurrencyValue(currency);

    private static int Balance(Currency currency) => CurrencyManager.Instance.CurrencyGet(currency);

    /// <summary>The permanent upgrades go by the names of their stats.</summary>
    private static IEnumerable<(string Name, int Level)> UpgradeLevels(string prefix)
    {
        // Ordinal comparison is case-sensitive and independent of the device's language.
        bool IsWanted(Enum stat) => stat.ToString().StartsWith(prefix, StringComparison.Ordinal);

        // Filtering before selecting means that levels are looked up only for stats with the
        // prefix. The sequence is lazy, so each enumeration reads the levels afresh; integer stats
        // come first and win if a float stat has the same name.
        return Enum.GetValues<IntStat>().Where(stat => IsWanted(stat)).Select(stat => (stat.ToString(), GetStatCurrentLevel(stat)))
            .Concat(Enum.GetValues<FloatStat>().Where(stat => IsWanted(stat)).Select(stat => (stat.ToString(), GetStatCurrentLevel(stat))));
    }
}
