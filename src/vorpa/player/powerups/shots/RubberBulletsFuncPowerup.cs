/*
 * While held, this keeps one flag on the player false; removal sets it true, whatever it was
 * before.
 */
namespace VorpaPlayer;

/// <summary>Shells bounce off solid ground.</summary>
public class RubberBulletsFuncPowerup : PlayerFunctionalPowerup
{
    public override void Apply(PlayerStatsComponent stats) => stats.Player.ShouldBulletExplodeOnGroundContact = false;

    public override void Remove(PlayerStatsComponent stats) => stats.Player.ShouldBulletExplodeOnGroundContact = true;
}
