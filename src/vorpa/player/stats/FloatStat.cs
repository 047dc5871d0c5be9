namespace VorpaPlayer;

/// <summary>The permanent upgrades that are shares or multipliers. The save knows them by name.</summary>
public enum FloatStat
{
    upgradeBazookaExplosionRange,
    upgradeBazookaBulletSpeed,
    upgradeCatMeleeArmor,
    upgradeCatRangedArmor,
    upgradeCatCoinsValue,
    upgradeBazookaCritChance,
    upgradeBazookaCritDamage,
}
