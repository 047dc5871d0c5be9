/*
 * Filters trigger entries by tag, then by a random draw against a player stat read afresh for each
 * shot, then by component; a shot that passes all three is destroyed and the effect plays where it
 * was.
 */
namespace VorpaPlayer;

/// <summary>A zone that may stop the enemy shots that enter it.</summary>
public class DestroyEnemyBulletOnTrigger : Component
{
    public PlayerStatsModifier statToCheck;
    public VisualEffectAbstract effectOnDestroy = null!;

    public float DestroyChance => GameManager.Instance.player.playerStats.GetStatModifier(statToCheck);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.EnemyBullet && DestroyChance.UseToRandomChance() && other.Get<EnemyBullet>() is { } bullet)
        {
            bullet.DestroyBulletWithoutExplosion();
            effectOnDestroy.ApplyEffect(bullet.Transform.Position, changeActivationStatus: false, withFeedback: true);
        }
    }
}
