/*
 * Raises the run's temporary level of one int stat in single steps, `value` of them, so zero or
 * less changes nothing; removal only logs a warning.
 */
namespace VorpaPlayer;

/// <summary>A held <see cref="PlayerIntStatPowerup"/>.</summary>
public class IntStatPlayerPowerupUnifier(PlayerIntStatPowerup asset) : PlayerPowerupUnifierBase(asset)
{
    public IntStat Type => asset.type;

    public override void ApplyPowerup(PlayerStatsComponent stats)
    {
        for (var level = 0; level < asset.value; level++)
        {
            stats.IncrementTempStat(Type);
        }
    }

    public override void RemovePowerup(PlayerStatsComponent stats) => WarnNotRemovable();
}
