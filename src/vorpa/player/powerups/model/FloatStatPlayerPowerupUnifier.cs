/*
 * Raises the run's temporary level of one float stat by looping `value` times over a single-step
 * increment, so zero or less changes nothing; removal only logs a warning.
 */
namespace VorpaPlayer;

/// <summary>A held <see cref="PlayerFloatStatPowerup"/>.</summary>
public class FloatStatPlayerPowerupUnifier(PlayerFloatStatPowerup asset) : PlayerPowerupUnifierBase(asset)
{
    public FloatStat Type => asset.type;

    public override void ApplyPowerup(PlayerStatsComponent stats)
    {
        for (var level = 0; level < asset.value; level++)
        {
            stats.IncrementTempStat(Type);
        }
    }

    public override void RemovePowerup(PlayerStatsComponent stats) => WarnNotRemovable();
}
