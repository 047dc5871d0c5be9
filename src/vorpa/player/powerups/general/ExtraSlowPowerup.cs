/*
 * Raises the stat modifier for slow-downs by statValue, and lowers the current static speeds of
 * entities and enemy bullets by the same amount.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Deepens every slow-down, whether it is held already or taken later.</summary>
public class ExtraSlowPowerup : PlayerFunctionalPowerup
{
    public float statValue;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(statValue);

    public override void Apply(PlayerStatsComponent stats)
    {
        stats.IncrementStatModifier(PlayerStatsModifier.SlowLifeAdditionalSpeedMultiplier, statValue);
        Entity.EntityBaseSpeedMultiplier = Deepen(Entity.EntityBaseSpeedMultiplier);
        EnemyBullet.BulletSpeed = Deepen(EnemyBullet.BulletSpeed);
    }

    /// <summary>
    /// A speed of about 1 counts as not slowed and stays. With a statValue of 0.1, 0.7 becomes 0.6.
    /// </summary>
    private float Deepen(float speed) => MathUtils.IsAlmostEqual(speed, 1f) ? speed : speed - statValue;
}
