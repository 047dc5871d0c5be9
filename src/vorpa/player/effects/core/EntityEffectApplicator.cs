namespace VorpaPlayer;

/// <summary>Carries one effect onto entities, and books at most one live instance on each.</summary>
public class EntityEffectApplicator
{
    public EntityEffectAbstract entityEffectToApply = null!;

    /// <summary>Tries again on every physics step of a touch, not only at its start.</summary>
    public bool usesOnStayCollisionDetection;

    private Dictionary<EntityEffectsHandler, EntityEffectInstance>? appliedEffects;

    public EntityEffectApplicator()
    {
    }

    public EntityEffectApplicator(EntityEffectAbstract effect, bool usesOnStay)
    {
        entityEffectToApply = effect;
        usesOnStayCollisionDetection = usesOnStay;
    }

    public Dictionary<EntityEffectsHandler, EntityEffectInstance> AppliedEffects => appliedEffects ??= [];

    public void OnEnter(Entity entity, Vector2 position)
    {
        if (entity.GetProperty<EntityEffectsHandler>() is { } handler)
        {
            entityEffectToApply.OnApplicatorEnter(this, handler, position);
        }
    }

    public void OnStay(Entity entity, Vector2 position)
    {
        if (entity.GetProperty<EntityEffectsHandler>() is { } handler)
        {
            entityEffectToApply.OnApplicatorStay(this, handler, position);
        }
    }

    public void OnExit(Entity entity, Vector2 position)
    {
        if (entity.GetProperty<EntityEffectsHandler>() is { } handler && AppliedEffects.ContainsKey(handler))
        {
            entityEffectToApply.OnApplicatorExit(this, handler, position);
        }
    }

    /// <summary>The same effect with no bookings.</summary>
    public EntityEffectApplicator Copy() => new(entityEffectToApply, usesOnStayCollisionDetection);

    /// <summary>Forgets every booking. The instances stay on their entities.</summary>
    public void OnDestroy()
    {
        foreach (var (handler, instance) in AppliedEffects)
        {
            instance.EntityEffect.OnApplicatorDestroy(this, handler);
        }

        AppliedEffects.Clear();
    }
}
