namespace VorpaPlayer;

/// <summary>A power-up that releases poison clouds; its kinds say when.</summary>
public abstract class ToxicCloudAbstractPlayerFunctionalPowerup : PlayerFunctionalPowerup
{
    public Template toxicApplicatorCloud = null!;
    public int toxicCloudStartingInstancesNumInPool = DefaultPoolSize;

    /// <summary>Listed in a handler's model, this spawns a cloud whenever the handler fires.</summary>
    protected EntityEffectApplicatorBase CloudSpawner =>
        toxicApplicatorCloud.Prototype.Require<MultipleEntityEffectsApplicatorsWithSizeChangeWrapper>();

    public override void Apply(PlayerStatsComponent stats) => Pool(toxicApplicatorCloud, toxicCloudStartingInstancesNumInPool);
}
