/*
 * Listens for the player's bullet hits while held and kicks the enemy's body along the bullet's
 * previous velocity.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>A direct hit shoves the enemy the way the shell flew.</summary>
public class HotPotatoFuncPowerup : PlayerFunctionalPowerup
{
    public float pushBackForce = 1f;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(pushBackForce);

    public override void Apply(PlayerStatsComponent stats) => stats.Player.OnPlayerBulletHitEnemy += TryToPushBackEnemy;

    public override void Remove(PlayerStatsComponent stats) => stats.Player.OnPlayerBulletHitEnemy -= TryToPushBackEnemy;

    public void TryToPushBackEnemy(PlayerBullet bullet, EnemyEntity? enemy)
    {
        // No push for a null enemy, one without a body, or one whose body is not dynamic.
        if (enemy?.Get<Body>() is { Kind: BodyKind.Dynamic } body)
        {
            // Normalising drops the bullet's speed, so pushBackForce alone sets the strength.
            body.Kick(bullet.PreviousVelocity.Normalized() * pushBackForce);
        }
    }
}
