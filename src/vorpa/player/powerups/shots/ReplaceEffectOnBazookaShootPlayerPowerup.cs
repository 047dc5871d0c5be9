/*
 * Moves the whole chance of one shot effect onto another while held, and gives it back on removal,
 * less this power-up's own share.
 */
namespace VorpaPlayer;

/// <summary>A shot effect that takes over the chance of another.</summary>
public class ReplaceEffectOnBazookaShootPlayerPowerup : EffectOnBazookaShootPlayerPowerup
{
    public Template poolableEffectToReplace = null!;

    public override void Apply(PlayerStatsComponent stats)
    {
        // With 0.3 on the old effect and 0.1 of its own, the old entry drops to 0 and the new one
        // ends at 0.4. A missing old entry counts as 0.
        var inherited = TakeChance(FindShotEffect(stats, poolableEffectToReplace));
        base.Apply(stats);
        FindShotEffect(stats, poolableEffect)?.chanceToSpawn += inherited;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        // Stands in for base.Remove, which would subtract chanceToSpawn a second time.
        RemoveModifiers(stats);
        if (FindShotEffect(stats, poolableEffect) is { } entry)
        {
            // Continuing the example, 0.4 is taken and 0.1 left out, so 0.3 returns to the old
            // effect.
            var inherited = TakeChance(entry) - chanceToSpawn;
            FindShotEffect(stats, poolableEffectToReplace)?.chanceToSpawn += inherited;
        }
    }

    private static float TakeChance(BazookaShotEffectsField? entry)
    {
        var chance = entry?.chanceToSpawn ?? 0f;
        entry?.chanceToSpawn = 0f;
        return chance;
    }
}
