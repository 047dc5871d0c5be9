/*
 * Adds a fixed amount to the chance of listed effects already in the player's shot list, and
 * subtracts it on removal. Entries added afterwards get no increase.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Makes shot effects likelier, but only those that the cat already has.</summary>
public class IncreaseChanceToEffectsOnBazookaShootPowerup : PlayerStatsModifierFunctionalPowerup
{
    public List<Template> effectsToIncreaseChance = [];
    public float increaseChanceBy;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(increaseChanceBy);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        ShiftChances(stats.Player, increaseChanceBy);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        ShiftChances(stats.Player, -increaseChanceBy);
    }

    private void ShiftChances(Player player, float amount)
    {
        foreach (var entry in player.BazookaShotEffects)
        {
            if (effectsToIncreaseChance.Contains(entry.effect))
            {
                // A chance of about zero stays at zero, so an effect that was switched off or
                // replaced is not revived. Otherwise 0.2 raised by 0.1 gives 0.3, and removal
                // returns it to 0.2.
                entry.chanceToSpawn = MathUtils.IsAlmostEqual(entry.chanceToSpawn, 0f) ? 0f : entry.chanceToSpawn + amount;
            }
        }
    }
}
