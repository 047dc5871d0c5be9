namespace Vorpa;

/// <summary>A trigger on a shell that sets off the enemy shots it meets.</summary>
public class EnemyBulletDestroyer : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Get<EnemyBullet>()?.ExplodeBullet();
}
