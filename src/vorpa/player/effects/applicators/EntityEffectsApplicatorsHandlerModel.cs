namespace VorpaPlayer;

/// <summary>What a touch does: the applicators to fire at the enemy, and the components to tell.</summary>
public class EntityEffectsApplicatorsHandlerModel
{
    public List<EntityEffectApplicator> Applicators { get; } = [];

    public List<EntityEffectApplicatorBase> ApplicatorsWrappers { get; } = [];
}
