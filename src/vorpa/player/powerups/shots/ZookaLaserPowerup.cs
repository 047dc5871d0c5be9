using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Puts a laser sight on the bazooka.</summary>
public class ZookaLaserPowerup : PlayerFunctionalPowerup
{
    public int zookaLaserLength = 15;

    /// <summary>The length of the longest laser still held, or 0.</summary>
    public static float GetOtherPowerupZookaLenght(PlayerStatsComponent stats)
    {
        return stats.ActivePowerups.Select(held => held.Powerup).OfType<ZookaLaserPowerup>().Max(laser => (int?)laser.zookaLaserLength) ?? 0;
    }

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(zookaLaserLength);

    public override void Apply(PlayerStatsComponent stats) => LaserOf(stats)?.SetLenght(zookaLaserLength);

    public override void Remove(PlayerStatsComponent stats) => LaserOf(stats)?.SetLenght(GetOtherPowerupZookaLenght(stats));

    private static BazookaLaser? LaserOf(PlayerStatsComponent stats) => stats.Player.weapon.GetInChildren<BazookaLaser>(includeInactive: true);
}
