/*
 * Keeps one entry per effect template in the player's list of shot effects, found by
 * FindShotEffect. Apply raises the chance of an existing entry or adds a new one; Remove subtracts
 * its own share.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Each shot may leave an object at the muzzle. Power-ups with the same object add their chances up.</summary>
public class EffectOnBazookaShootPlayerPowerup : PlayerStatsModifierFunctionalPowerup
{
    public Template poolableEffect = null!;
    public float chanceToSpawn;
    public UserFeedbackType feedbackType;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(chanceToSpawn).With(feedbackType);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        if (FindShotEffect(stats, poolableEffect) is { } entry)
        {
            // An entry at 0.2 met by a power-up of 0.1 becomes 0.3. The entry keeps its first
            // feedback type, and pooling is not repeated.
            entry.chanceToSpawn += chanceToSpawn;
            return;
        }

        Pool(poolableEffect);
        stats.Player.BazookaShotEffects.Add(new BazookaShotEffectsField(poolableEffect, chanceToSpawn, feedbackType));
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        // The entry stays in the list even at zero, where a later Apply finds it again. Without an
        // entry nothing happens.
        FindShotEffect(stats, poolableEffect)?.chanceToSpawn -= chanceToSpawn;
    }

    protected static BazookaShotEffectsField? FindShotEffect(PlayerStatsComponent stats, Template effect)
    {
        return stats.Player.BazookaShotEffects.Find(entry => entry.effect == effect);
    }
}
