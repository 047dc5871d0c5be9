namespace VorpaPlayer;

/// <summary>A component that fires applicators at the enemies its object touches.</summary>
public abstract class EntityEffectApplicatorBase : BehaviourWrapper
{
    /// <summary>A handler whose model lists this component has hit something.</summary>
    public virtual void OnApplicatorsHandlerEnter(EntityEffectsApplicatorsHandler handler)
    {
    }

    protected virtual void OnParticleHit(SceneObject other)
    {
    }

    protected virtual void AdditionalOnAwake()
    {
    }

    protected abstract void OnRemoved();

    protected sealed override void OnCreated()
    {
        Get<ParticleEmitter>()?.Collided += (collider, _) => OnParticleHit(collider.Owner);
        AdditionalOnAwake();
    }

    protected sealed override void OnDestroyed() => OnRemoved();
}
