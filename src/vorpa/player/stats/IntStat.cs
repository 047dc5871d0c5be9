namespace VorpaPlayer;

/// <summary>The permanent upgrades counted in whole numbers. The save knows them by name.</summary>
public enum IntStat
{
    upgradeCatMaxHp,
    upgradeBazookaBulletDamage,
    upgradeBazookaExplosionDamage,
    upgradeCatKeepGCAfterDeath,
    upgradeCatHpRegenAfterFinishedStage,
}
