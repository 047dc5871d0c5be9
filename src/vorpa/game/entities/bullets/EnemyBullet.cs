/*
 * Hurts the player on contact and explodes on other things it meets, while bumpers and enemies
 * leave it flying. Physical hits come through OnCollisionEnter, which ignores them once the shot
 * has exploded, whereas OnCollision can be called directly and makes no such check itself. The
 * gravity multiplier is shared by the shots and read only at a reset, so a change does not touch
 * shots already in flight.
 */
namespace Vorpa;

/// <summary>A shot of an enemy or a boss.</summary>
public class EnemyBullet : Bullet
{
    private const string MissText = "{Miss}";

    private static readonly AppLocal<float> bulletSpeed = new(() => 1f);
    private static readonly AppLocal<float> bulletGravity = new(() => 1f);

    /// <summary>What this run's power-ups multiply the speed of all enemy shots by.</summary>
    public static float BulletSpeed
    {
        get => bulletSpeed.Value;
        set => bulletSpeed.Value = value;
    }

    /// <summary>What this run's power-ups multiply the gravity of all enemy shots by.</summary>
    public static float BulletGravity
    {
        get => bulletGravity.Value;
        set => bulletGravity.Value = value;
    }

    public EntityStats? ShooterEntityStats { get; set; }

    public override void ResetBullet()
    {
        base.ResetBullet();
        // Starts from the default kept at initialization, not from the current scale, so reuse
        // does not compound it: a default of 2 and a multiplier of 1.5 give 3 at each reset.
        Body.GravityScale = DefaultGravityScale * BulletGravity;
    }

    public void ExplodeBullet() => ExplodeIfNeeded();

    public void OnCollision(SceneObject other, Vector2 contactPoint)
    {
        if (other.Tag == Tags.Player)
        {
            HitPlayer(other.Require<Player>(), contactPoint);
        }
        else if (other.Tag is not (Tags.Bumper or Tags.Enemy))
        {
            ExplodeIfNeeded();
        }
    }

    protected override void Prepare() => IsPlayerBullet = false;

    protected override void AdditionalOnExplode(Explosion blast)
    {
        if (blast is EnemyExplosion enemyBlast)
        {
            enemyBlast.BulletShooterEntityStats = ShooterEntityStats;
        }
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (!exploded)
        {
            OnCollision(collision.Other.Owner, collision.Point);
        }
    }

    private void HitPlayer(Player player, Vector2 contactPoint)
    {
        // The chance is rolled only when the player is in smoke. A miss retires the shot with no
        // damage, no additional action and no explosion.
        if (player.IsInSmoke && Rng.Value <= player.playerStats.GetStatModifier(PlayerStatsModifier.SmokeMissChance))
        {
            DestroyBulletWithoutExplosion();
            DamagePopupManager.Instance.Show(contactPoint, DamageType.range, LocalizationManager.Instance.__(MissText));
            return;
        }

        // The direct hit already holds a share of the blast: HitDamage 10, a share of 0.5 and
        // ExplosionMaxDamage 20 make 20.
        player.Hurt(contactPoint, DamageType.range, ShooterEntityStats, DirectHitDamage, IsCrit);
        BulletAdditionalActionOnHit?.OnHit(player);
        ExplodeIfNeeded(player.Owner);
    }
}
