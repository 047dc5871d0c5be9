/*
 * Adds its stat modifiers through the base class, then registers a timer on the player that calls
 * TryToRegenShield at a fixed interval.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Recharges the shield that its stat modifiers give.</summary>
public class PlayerShieldPowerup : PlayerStatsModifierFunctionalPowerup
{
    /// <summary>Seconds for each point of shield.</summary>
    public float shieldRegenerationFrequency = 0.1f;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(shieldRegenerationFrequency);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        var player = stats.Player;
        // The timer goes by the power-up's name, which Remove needs to find it. At 0.1 seconds it
        // fires about ten times a second.
        player.RegisterTimer(new Entity.Timer(name, shieldRegenerationFrequency, player.TryToRegenShield, randomOffset: true));
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        stats.Player.RemoveTimer(name);
    }
}
