namespace VorpaPlayer;

/// <summary>Puts an effect on every enemy that one of the object's particles hits.</summary>
public class EntityEffectApplicatorParticleWrapper : EntityEffectApplicatorBase
{
    public EntityEffectApplicator effectApplicator = null!;

    /// <summary>Each particle counts as a new applicator.</summary>
    public bool stackable;

    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Tag != Tags.Enemy || other.GetInParent<Entity>() is not { } enemy)
        {
            return;
        }

        effectApplicator.OnEnter(enemy, Transform.Position);
        if (stackable && enemy.GetProperty<EntityEffectsHandler>() is { } handler)
        {
            effectApplicator.AppliedEffects.Remove(handler);
        }
    }

    protected override void OnRemoved() => effectApplicator.OnDestroy();
}
