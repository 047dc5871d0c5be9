namespace VorpaPlayer;

/// <summary>Multipliers and switches that power-ups set for one run. Each reads 1 until it is set.</summary>
public enum CustomStat
{
    catGravity,

    /// <summary>At 0, every shot counts as fully charged.</summary>
    catBulletMaxCharge,
    catRecoil,
    catSlowMode,
    catDamageMultiplier,
    catSize,
    catBulletCount,

    /// <summary>The angle of the first shell in a fan of three or more. Unlike the others, it starts at 0.</summary>
    catBulletSpawnOffset,
    catBulletSpacingAngle,
    catBulletEffectTickDamage,
    catBulletEffectTickFrequency,
    catBulletEffectLifespan,
    catEffectTickDamage,
    catEffectTickFrequency,
    catEffectLifespan,

    /// <summary>How far each shell of a double shot flies from the line of fire.</summary>
    catBulletPosOffset,
    catBulletDamageMultiplier,
    catExplosionDamageMultiplier,
}
