namespace Vorpa;

/// <summary>Offers a choice of three power-ups wherever a level gives one away.</summary>
public sealed class MultipleRandomPowerupsAtAmmoChallengeModule : RunModifierModuleAbstract
{
    public override void ApplyToRun(PlayerStatsComponent playerStats) => ActivatePowerupSpawners.ActivateSpawners = OfferThree;

    public override void RemoveFromRun(PlayerStatsComponent playerStats) =>
        ActivatePowerupSpawners.ActivateSpawners = ActivatePowerupSpawners.DefaultActivateSpawners;

    private static void OfferThree(SceneObject single, SceneObject three)
    {
        single.SetActive(false);
        three.SetActive(true);
    }
}
