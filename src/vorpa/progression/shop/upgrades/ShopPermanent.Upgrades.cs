/*
 * Ties each upgrade's button to its stat and lists the pairs in Upgrades. The rest of the class
 * works through that list to write labels, set button states, look for an affordable upgrade and
 * reset. A new upgrade therefore needs a button, a stat and an entry in the list; without the
 * entry, those loops pass it by.
 */
namespace VorpaShop;

// The twelve upgrades, six of the cat and six of the bazooka, and the button of each.
public partial class ShopPermanent
{
    /// <summary>
    /// The buttons have to be assigned before the screen is refreshed, since the loops over
    /// Upgrades call them without a null check.
    /// </summary>
    public UpgradeButton MaxHpButton = null!;
    public UpgradeButton KeepGCButton = null!;
    public UpgradeButton MeleeArmorButton = null!;
    public UpgradeButton CoinsValueButton = null!;
    public UpgradeButton RangedArmorButton = null!;
    public UpgradeButton HpRegenButton = null!;
    public UpgradeButton BulletDamageButton = null!;
    public UpgradeButton CritChanceButton = null!;
    public UpgradeButton ExplosionDamageButton = null!;
    public UpgradeButton CritDamageButton = null!;
    public UpgradeButton ExplosionRangeButton = null!;
    public UpgradeButton BulletSpeedButton = null!;

    /// <summary>
    /// The stat objects are created with the screen and never replaced, so each read of Upgrades
    /// pairs the buttons with the same ones.
    /// </summary>
    public readonly PlayerPermaStatsUnifier MaxHpStat = new(IntStat.upgradeCatMaxHp);
    public readonly PlayerPermaStatsUnifier KeepGCStat = new(IntStat.upgradeCatKeepGCAfterDeath);
    public readonly PlayerPermaStatsUnifier MeleeArmorStat = new(FloatStat.upgradeCatMeleeArmor);
    public readonly PlayerPermaStatsUnifier CoinsValueStat = new(FloatStat.upgradeCatCoinsValue);
    public readonly PlayerPermaStatsUnifier RangedArmorStat = new(FloatStat.upgradeCatRangedArmor);
    public readonly PlayerPermaStatsUnifier HpRegenStat = new(IntStat.upgradeCatHpRegenAfterFinishedStage);
    public readonly PlayerPermaStatsUnifier BulletDamageStat = new(IntStat.upgradeBazookaBulletDamage);
    public readonly PlayerPermaStatsUnifier CritChanceStat = new(FloatStat.upgradeBazookaCritChance);
    public readonly PlayerPermaStatsUnifier ExplosionDamageStat = new(IntStat.upgradeBazookaExplosionDamage);
    public readonly PlayerPermaStatsUnifier CritDamageStat = new(FloatStat.upgradeBazookaCritDamage);
    public readonly PlayerPermaStatsUnifier ExplosionRangeStat = new(FloatStat.upgradeBazookaExplosionRange);
    public readonly PlayerPermaStatsUnifier BulletSpeedStat = new(FloatStat.upgradeBazookaBulletSpeed);

    /// <summary>
    /// Builds a new array on each read. The cat's six come first, but ResetUpgrades goes by
    /// IsCatUpgrade and not by position, so the order does not decide what is reset.
    /// </summary>
    public (UpgradeButton Button, PlayerPermaStatsUnifier Stat)[] Upgrades =>
    [
        (MaxHpButton, MaxHpStat),
        (KeepGCButton, KeepGCStat),
        (MeleeArmorButton, MeleeArmorStat),
        (CoinsValueButton, CoinsValueStat),
        (RangedArmorButton, RangedArmorStat),
        (HpRegenButton, HpRegenStat),
        (BulletDamageButton, BulletDamageStat),
        (CritChanceButton, CritChanceStat),
        (ExplosionDamageButton, ExplosionDamageStat),
        (CritDamageButton, CritDamageStat),
        (ExplosionRangeButton, ExplosionRangeStat),
        (BulletSpeedButton, BulletSpeedStat),
    ];
}
