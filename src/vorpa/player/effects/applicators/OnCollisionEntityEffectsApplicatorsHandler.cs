namespace VorpaPlayer;

/// <summary>Fires its model at the enemies that the cat's body touches.</summary>
public class OnCollisionEntityEffectsApplicatorsHandler : EntityEffectsApplicatorsHandler
{
    // Kept, because it is needed on every physics step of every contact.
    private Action<Entity, EntityEffectApplicator>? stay;

    protected override void OnCollisionEnter(in Collision collision)
    {
        TryToDoForEachApplicator(collision, (enemy, applicator) => applicator.OnEnter(enemy, Transform.Position));
        TryToDoForEachApplicatorWrapper(collision, wrapper => wrapper.OnApplicatorsHandlerEnter(this));
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        stay ??= (enemy, applicator) => applicator.OnStay(enemy, Transform.Position);
        TryToDoForEachApplicator(collision, stay);
    }

    protected override void OnCollisionExit(in Collision collision)
    {
        TryToDoForEachApplicator(collision, (enemy, applicator) => applicator.OnExit(enemy, Transform.Position));
    }
}
