namespace VorpaPlayer;

/// <summary>Gives the handler on the same object applicators that it has from the start.</summary>
public class EntityEffectsApplicatorsHandlerModelInjecter : Component
{
    public List<EntityEffectApplicator> applicatorsToInject = [];

    protected override void OnCreated() => Require<EntityEffectsApplicatorsHandler>().Model.Applicators.AddRange(applicatorsToInject);
}
