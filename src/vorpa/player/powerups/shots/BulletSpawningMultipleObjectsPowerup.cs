/*
 * Registers each template with the handler of the player's bullets, to be spawned on explosion,
 * and pools copies of it ahead. The base class's stat modifiers are applied and removed alongside.
 */
namespace VorpaPlayer;

/// <summary>Every explosion of a shell scatters further objects.</summary>
public class BulletSpawningMultipleObjectsPowerup : PlayerStatsModifierFunctionalPowerup
{
    public List<Template> objectsToBeSpawned = [];
    public int startingInstancesNumInPool = DefaultPoolSize;

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        foreach (var template in objectsToBeSpawned)
        {
            stats.PlayerBulletApplicatorsHandlerModel.ToSpawnOnExplosion.Add(template);
            Pool(template, startingInstancesNumInPool);
        }
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        foreach (var template in objectsToBeSpawned)
        {
            // Walks the same list as Apply, so objectsToBeSpawned must not change while the
            // power-up is held. Pooled copies are left in the pool.
            stats.PlayerBulletApplicatorsHandlerModel.ToSpawnOnExplosion.Remove(template);
        }
    }
}
