/*
 * Heals the player by a fixed amount through the kill event, except for victims in excluded
 * groups. Applying one first unsubscribes those already held, so their heals don't add up.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Heals for every kill. Of several such power-ups, only the latest counts.</summary>
public class PlayerGainHealOnKillPowerup : PlayerFunctionalPowerup
{
    public int healValue = 1;
    public List<EntityGroup> notHealingGroups = [];

    private Player player = null!;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(healValue).With(notHealingGroups);

    public override void Apply(PlayerStatsComponent stats)
    {
        // Only the subscriptions end here; the older power-ups stay in the held list.
        // Unsubscribing a handler that isn't subscribed does nothing.
        foreach (var held in stats.ActivePowerups)
        {
            (held.Powerup as PlayerGainHealOnKillPowerup)?.Remove(stats);
        }

        player = stats.Player;
        player.onEntityKilled += OnEntityKilled;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.onEntityKilled -= OnEntityKilled;
    }

    private void OnEntityKilled(EntityStats? victim)
    {
        // A kill without victim stats gives no health.
        if (victim is not null && !notHealingGroups.Contains(victim.entityGroup))
        {
            player.Heal(healValue, healFromGameplay: true);
        }
    }
}
