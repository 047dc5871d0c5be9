namespace VorpaPlayer;

/// <summary>One swap of a <see cref="ReplacePowerupsPlayerPowerup"/>.</summary>
public class ReplacePowerup
{
    public PlayerPowerup toReplace = null!;
    public PlayerPowerup replaceBy = null!;
}
