/*
 * Raises the player's maximum health, and heals by the same amount unless a saved run is being
 * resumed.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Raises the maximum health, and fills what it adds.</summary>
public class IncreaseMaxHpPlayerFunctionalPowerup : PlayerFunctionalPowerup
{
    public int additionalMaxHpValue;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(additionalMaxHpValue);

    public override void Apply(PlayerStatsComponent stats)
    {
        // The maximum goes up first, so that the heal has room.
        ApplyOnResume(stats);
        stats.Player.HealWithoutMiltipliers(additionalMaxHpValue);
    }

    /// <summary>
    /// No heal here, because the saved health is put back after the power-ups.
    /// </summary>
    public override void ApplyOnResume(PlayerStatsComponent stats)
    {
        stats.Player.MaxHealth += additionalMaxHpValue;
    }
}
