/*
 * Gives the player an amount of health to regain on a fatal hit, and a handler to run when that
 * happens. The handler removes the power-up from the held list and shows the effect.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Lets the cat survive one fatal hit, and is used up by it.</summary>
public class LastChancePowerup : PlayerFunctionalPowerup
{
    public int hpGainValue = 50;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(hpGainValue);

    public override void Apply(PlayerStatsComponent stats)
    {
        stats.Player.LastChanceHPGain = hpGainValue;
        // Assigned, not added, so the latest power-up applied replaces an earlier handler.
        stats.Player.OnLastChanceAction = OnLastChanceAction;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.LastChanceHPGain = 0;
    }

    protected virtual void OnLastChanceAction(Player player)
    {
        // The first match goes, subclasses included, directly from the list and not through
        // RemovePowerup.
        var held = player.playerStats.ActivePowerups;
        if (held.Find(powerup => powerup.Powerup is LastChancePowerup) is { } spent)
        {
            held.Remove(spent);
        }

        player.PlayerVisualEffectsComponent.ApplyEffect(PlayerVisualEffect.PlayerEffectFX.LastChance, withFeedback: true);
    }
}
