using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Puts one aura in the place of all others, which stay off even if it is removed.</summary>
public class RemoveAurasAndApplyOnePlayerPowerup : PlayerStatsModifierFunctionalPowerup
{
    public AurasHolder.AuraType auraType;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(auraType);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        stats.Player.aurasHolder.DeactivateAllAuras();
        stats.Player.aurasHolder.SetActiveAura(auraType, true);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        stats.Player.aurasHolder.SetActiveAura(auraType, false);
    }
}
