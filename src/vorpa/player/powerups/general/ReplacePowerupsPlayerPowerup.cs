/*
 * Exchanges held power-ups according to a list of pairs. Apply and Remove both call Swap, with the
 * pairs turned round for the way back.
 */
namespace VorpaPlayer;

/// <summary>Swaps held power-ups for others, and back again when it is removed.</summary>
public class ReplacePowerupsPlayerPowerup : PlayerFunctionalPowerup
{
    public List<ReplacePowerup> powerupsToReplace = [];

    public override void Apply(PlayerStatsComponent stats)
    {
        Swap(stats, powerupsToReplace.ConvertAll(swap => (swap.toReplace, swap.replaceBy)));
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        Swap(stats, powerupsToReplace.ConvertAll(swap => (swap.replaceBy, swap.toReplace)));
    }

    private static void Swap(PlayerStatsComponent stats, List<(PlayerPowerup From, PlayerPowerup To)> swaps)
    {
        // FindAll makes a new list, so removing power-ups can't disturb the loop over it.
        var leaving = stats.ActivePowerups.FindAll(held => swaps.Exists(swap => held.Equals(swap.From)));
        // A pair brings in its replacement only if its From is held.
        var arriving = swaps.FindAll(swap => leaving.Exists(held => held.Equals(swap.From))).ConvertAll(swap => swap.To.Create());

        // The one held last is taken off first.
        leaving.Reverse();
        leaving.ForEach(stats.RemovePowerup);
        arriving.ForEach(stats.ActivatePowerup);
    }
}
