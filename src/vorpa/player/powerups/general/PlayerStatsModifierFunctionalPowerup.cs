using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Adds to stat modifiers. Many power-ups are no more than this, and others build on it.</summary>
public class PlayerStatsModifierFunctionalPowerup : PlayerFunctionalPowerup
{
    public List<PlayerStatsModifierRecord> playerStatsModifiers = [];

    /// <summary>What the modifiers make other parts of the game spawn.</summary>
    public List<Template> effectsToPool = [];

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(playerStatsModifiers);

    public override void Apply(PlayerStatsComponent stats)
    {
        foreach (var modifier in playerStatsModifiers)
        {
            stats.IncrementStatModifier(modifier.statType, modifier.statValue);
        }

        foreach (var effect in effectsToPool)
        {
            Pool(effect);
        }
    }

    public override void Remove(PlayerStatsComponent stats) => RemoveModifiers(stats);

    protected void RemoveModifiers(PlayerStatsComponent stats)
    {
        foreach (var modifier in playerStatsModifiers)
        {
            stats.IncrementStatModifier(modifier.statType, -modifier.statValue);
        }
    }
}
