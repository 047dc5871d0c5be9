namespace VorpaPlayer;

/// <summary>Fires its model at the enemies that the cat's body touches.</summary>
public class OnCollisionEntityEffectsApplicatorsHandler : EntityEffectsApplicatorsHandler
{
    // Kept, because they are needed for every contact, and the stay on every physics step of it.
    private Action<Entity, EntityEffectApplicator>? enter;
    private Action<EntityEffectApplicatorBase>? enterWrapper;
    private Action<Entity, EntityEffectApplicator>? stay;
    private Action<Entity, EntityEffectApplicator>? exit;

    protected override void OnCollisionEnter(in Collision collision)
    {
        enter ??= (enemy, applicator) => applicator.OnEnter(enemy, Transform.Position);
        enterWrapper ??= wrapper => wrapper.OnApplicatorsHandlerEnter(this);
        TryToDoForEachApplicator(collision, enter);
        TryToDoForEachApplicatorWrapper(collision, enterWrapper);
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        stay ??= (enemy, applicator) => applicator.OnStay(enemy, Transform.Position);
        TryToDoForEachApplicator(collision, stay);
    }

    protected override void OnCollisionExit(in Collision collision)
    {
        exit ??= (enemy, applicator) => applicator.OnExit(enemy, Transform.Position);
        TryToDoForEachApplicator(collision, exit);
    }
}
