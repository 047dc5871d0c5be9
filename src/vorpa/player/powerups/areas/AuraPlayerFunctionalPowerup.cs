/*
 * Turns one aura on through the player's aura holder when applied, and turns the same one off when
 * removed.
 */
namespace VorpaPlayer;

/// <summary>Switches one aura on.</summary>
public class AuraPlayerFunctionalPowerup : PlayerFunctionalPowerup
{
    public AurasHolder.AuraType auraType;

    public override void Apply(PlayerStatsComponent stats) => stats.Player.aurasHolder.SetActiveAura(auraType, true);

    public override void Remove(PlayerStatsComponent stats) => stats.Player.aurasHolder.SetActiveAura(auraType, false);
}
