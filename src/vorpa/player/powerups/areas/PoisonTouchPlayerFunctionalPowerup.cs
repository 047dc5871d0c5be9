/*
 * Pools the cloud, then lists its spawner with the player's applicators handler. Removal looks the
 * spawner up again on the template's prototype to find the same entry.
 */
namespace VorpaPlayer;

/// <summary>Touching an enemy releases a poison cloud.</summary>
public class PoisonTouchPlayerFunctionalPowerup : ToxicCloudAbstractPlayerFunctionalPowerup
{
    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        stats.Player.applicatorsHandler.Model.ApplicatorsWrappers.Add(CloudSpawner);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.applicatorsHandler.Model.ApplicatorsWrappers.Remove(CloudSpawner);
    }
}
