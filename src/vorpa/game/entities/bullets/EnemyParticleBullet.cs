namespace Vorpa;

/// <summary>A stream of particles aimed at the cat, each of which hits like a bullet.</summary>
public class EnemyParticleBullet : EnemyBullet
{
    private ParticleEmitter particles = null!;

    public override void ResetBullet()
    {
        base.ResetBullet();
        StartDelayedCoroutine(DestroyBulletWithoutExplosion, bulletLife, useUnscaledTime: false);
        Transform.Rotation = (Player.GetPlayer().Transform.Position - Transform.Position).Angle();
    }

    protected override void Prepare()
    {
        base.Prepare();
        particles = Require<ParticleEmitter>();
        particles.Collided += (other, point) => OnCollision(other.Owner, point);
    }
}
