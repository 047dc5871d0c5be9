/*
 * Sets the length of the laser found under the player's weapon, and on removal falls back to the
 * longest one among the power-ups still held. Without a laser on the weapon, both calls do
 * nothing.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Puts a laser sight on the bazooka.</summary>
public class ZookaLaserPowerup : PlayerFunctionalPowerup
{
    public int zookaLaserLength = 15;

    /// <summary>The length of the longest laser still held, or 0.</summary>
    public static float GetOtherPowerupZookaLenght(PlayerStatsComponent stats)
    {
        var longest = 0;
        foreach (var held in stats.ActivePowerups)
        {
            if (held.Powerup is ZookaLaserPowerup laser)
            {
                longest = Math.Max(longest, laser.zookaLaserLength);
            }
        }

        return longest;
    }

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(zookaLaserLength);

    public override void Apply(PlayerStatsComponent stats) => LaserOf(stats)?.SetLenght(zookaLaserLength);

    /// <summary>
    /// Relies on RemovePowerup taking this power-up off the active list first, or its own length
    /// would still count. With 15 and 25 held, removing the 25 leaves 15.
    /// </summary>
    public override void Remove(PlayerStatsComponent stats) => LaserOf(stats)?.SetLenght(GetOtherPowerupZookaLenght(stats));

    private static BazookaLaser? LaserOf(PlayerStatsComponent stats)
    {
        return stats.Player.weapon.GetInChildren<BazookaLaser>(includeInactive: true);
    }
}
