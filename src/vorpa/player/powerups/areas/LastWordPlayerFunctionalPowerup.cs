/*
 * Pools the poison cloud through its base class, then gives the player's stats the cloud's
 * template and a chance for gravestones to spawn it.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>The gravestones of enemies may release a poison cloud.</summary>
public class LastWordPlayerFunctionalPowerup : ToxicCloudAbstractPlayerFunctionalPowerup
{
    public float gravestoneChanceToSpawnToxicCloud = 0.3f;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(gravestoneChanceToSpawnToxicCloud);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        // The template replaces the one set before, whereas the chance is added to the modifier.
        stats.ToxicApplicatorCloudTemplate = toxicApplicatorCloud;
        stats.IncrementStatModifier(PlayerStatsModifier.GravestoneChanceToSpawnToxicCloud, gravestoneChanceToSpawnToxicCloud);
    }
}
