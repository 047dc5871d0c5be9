namespace Vorpa;

/// <summary>Arms and tosses a shell that no bazooka fired, such as a piece of a cluster bomb.</summary>
public class PlayerBulletDamageInjecter : Component
{
    /// <summary>The share of a fully charged shot's damage.</summary>
    public float damageMultiplier = 0.3f;

    /// <summary>The explosion is as wide as that of a shot of this charge.</summary>
    public float explosionRangeCharge = 0.3f;
    public Vector2 rotateFromUpRange = new(-45f, 45f);
    public Vector2 pushForceRange = new(5f, 7f);
    public Vector2 bulletLifeRange = new(0.5f, 1f);

    private PlayerBullet? bullet;

    public float PushForce => RandomIn(pushForceRange);

    /// <summary>Called at every hand-out, after the shell's own reset.</summary>
    public void Prepare()
    {
        bullet ??= Require<PlayerBullet>();
        var player = bullet.PlayerWhoShotBullet;

        bullet.HitDamage = Scaled(player.UpgradedHitDamage(player.MaxHitDamage));
        bullet.ExplosionMinDamage = Scaled(player.UpgradedExplosionDamage(player.MinExplosionDamageFromDistance));
        bullet.ExplosionMaxDamage = Scaled(player.UpgradedExplosionDamage(player.MaxExplosionDamageFromCharge));
        bullet.ExplosionDamageReductionInDirectHit = player.PlayerBulletExplosionDamageReductionInDirectHit * damageMultiplier;
        bullet.ExplosionSizeMultiplier = player.CalculateExplosionSizeMultiplier(explosionRangeCharge)
            * player.playerStats.GetFloatStatForMechanics(FloatStat.upgradeBazookaExplosionRange);
        bullet.OnEnemyHitAction = player.OnPlayerBulletHitEnemy;

        bullet.bulletLife = RandomIn(bulletLifeRange);
        bullet.Body.Velocity = Vector2.UnitY.Rotated(RandomIn(rotateFromUpRange)) * PushForce;
    }

    private static float RandomIn(Vector2 range) => Rng.Range(range.X, range.Y);

    private int Scaled(float damage) => (damage * damageMultiplier).RoundToInt();
}
