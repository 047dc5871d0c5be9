/*
 * Damages the player when their collider enters the blast, less the farther the point hit lies
 * from the centre.
 */
namespace Vorpa;

/// <summary>A blast on the enemies' side: it hurts only the cat.</summary>
public class EnemyExplosion : Explosion
{
    public EntityStats? BulletShooterEntityStats { get; set; }

    protected override void Prepare() => IsPlayerExplosion = false;

    protected override void OnExplosionReset()
    {
        // The blast is reused, so the last shooter must not carry over; set it after the hand-out.
        BulletShooterEntityStats = null;
        FeedbackHandler.Feedback(UserFeedbackType.EnemyExplosion, Transform.Position, explosionSound);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || other.Owner == ObjectThatGotHitByBullet)
        {
            return;
        }

        // Reach is asked last, because once it returns a point the player counts as hurt by this
        // blast.
        if (other.Get<Player>() is { } player && Reach(player.Owner, other) is { } point)
        {
            player.Hurt(point, DamageType.explosion, BulletShooterEntityStats, CalculateDamage(point));
        }
    }
}
