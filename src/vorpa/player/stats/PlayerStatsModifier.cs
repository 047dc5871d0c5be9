/*
 * Keys for the amounts in StatsModifiers, which InitPowerups clears for a new run. Power-ups
 * change them through IncrementStatModifier, and take a share back by adding its negative.
 */
namespace VorpaPlayer;

/// <summary>Amounts that power-ups add up over one run. Each reads 0 until something is added.</summary>
public enum PlayerStatsModifier
{
    AdditionalToxicDamageValue,
    AdditionalToxicCloudSizeMultiplier,
    GravestoneChanceToSpawnToxicCloud,
    AdditionalHealthMultiplier,
    /// <summary>
    /// Subtracted from catSlowMode once that has been set: 0.5 there and 0.1 here read as 0.4.
    /// </summary>
    SlowLifeAdditionalSpeedMultiplier,
    AdditionalBulletSpeedMultiplier,
    IceAuraBulletDestroyer,
    AdditionalFireDamageValue,
    AdditionalFreezeBreakDamageValue,
    AdditionalFreezeDuration,
    AdditionalFreezeFallingDownGravityScale,
    AdditionalFreezeFallingMinYVelocity,
    AdditionalSmokePelletSizeMultiplier,
    AdditionalToxicEffectDuration,
    ToxicEffectSpread,
    ToxicEffectCreateCloudOnTickChance,
    AdditionalBulletAndExplosionDamageMultiplier,
    AdditionalDamageTakenMultiplier,
    AdditionalDamageGivenMultiplier,
    BulletDamageOnContactWithEnemy,
    AdditionalPowerupsCostMultiplierByEveryPowerupBought,
    /// <summary>
    /// Setting this also copies it, rounded, to the player's MaxShield.
    /// </summary>
    PlayerShieldValue,
    SmokeMissChance,
    AdditionalDamageOnNotTargetingEntity,
    CataclysmStartRechargeTime,
    CataclysmDamageMultiplier,
}
