/*
 * Apply registers a cloud spawner and an explosion effect with the handler for the player's
 * shells, then pools the effect; Remove takes both entries out again.
 */
namespace VorpaPlayer;

/// <summary>Every explosion of a shell leaves a poison cloud.</summary>
public class ToxicBulletEffectPlayerFunctionalPowerup : ToxicCloudAbstractPlayerFunctionalPowerup
{
    public Template toxicExplosionFx = null!;
    public int toxicExplosionFxStartingInstancesNumInPool = DefaultPoolSize;

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        var shells = stats.PlayerBulletApplicatorsHandlerModel;
        shells.ApplicatorsWrappers.Add(CloudSpawner);
        shells.ToSpawnOnExplosion.Add(toxicExplosionFx);
        Pool(toxicExplosionFx, toxicExplosionFxStartingInstancesNumInPool);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        // Read from the stats again rather than kept from Apply, because ResetComponent puts a new
        // handler in place.
        var shells = stats.PlayerBulletApplicatorsHandlerModel;
        shells.ApplicatorsWrappers.Remove(CloudSpawner);
        shells.ToSpawnOnExplosion.Remove(toxicExplosionFx);
    }
}
