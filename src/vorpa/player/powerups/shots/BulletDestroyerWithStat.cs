/*
 * Sets a flag on the player on top of the base class's stat modifiers; it is a boolean, not a
 * count, so Remove clears it whoever set it.
 */
namespace VorpaPlayer;

/// <summary>Shells destroy the enemy shots they meet.</summary>
public class BulletDestroyerWithStat : PlayerStatsModifierFunctionalPowerup
{
    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        stats.Player.BulletDestroysEnemyBullets = true;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        stats.Player.BulletDestroysEnemyBullets = false;
    }
}
