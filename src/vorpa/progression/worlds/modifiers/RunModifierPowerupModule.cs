/*
 * Creates the power-up on first use and keeps it, so that applying and removing act on the same
 * object. A second Create at removal would hand RemovePowerup an object that was not the one
 * applied.
 */
namespace Vorpa;

/// <summary>Gives the cat a power-up for the whole run.</summary>
public sealed class RunModifierPowerupModule : RunModifierModuleAbstract
{
    public PlayerPowerup powerup = null!;

    private PlayerPowerupUnifierBase? powerupUnifier;

    private PlayerPowerupUnifierBase PowerupUnifier => powerupUnifier ??= powerup.Create();

    public override void ApplyToRun(PlayerStatsComponent playerStats) => PowerupUnifier.ApplyPowerup(playerStats);

    public override void RemoveFromRun(PlayerStatsComponent playerStats) => PowerupUnifier.RemovePowerup(playerStats);
}
