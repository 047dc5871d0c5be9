namespace VorpaPlayer;

/// <summary>One effect, live on one entity.</summary>
public class EntityEffectInstance(EntityEffectsHandler handler, EntityEffectAbstract effect, EntityEffectApplicator applicator)
{
    private float creationTimestamp = Time.Now;
    private float lastTickTimestamp = -1f;

    public EntityEffectAbstract EntityEffect { get; } = effect;

    public EntityEffectsHandler AppliedToEffectsHandler { get; } = handler;

    /// <summary>The applicator under which the instance is booked.</summary>
    public EntityEffectApplicator AppliedByApplicator { get; private set; } = applicator;

    /// <summary>The instance's own applicator, with which it infects neighbours.</summary>
    public EntityEffectApplicator CachedCopyOfAppliedByApplicator { get; } = applicator.Copy();

    public bool Elapsed => Time.Now > creationTimestamp + EntityEffect.GetEffectDuration();

    /// <summary>Runs one physics step, and joins <paramref name="expired"/> if its time is up.</summary>
    public void CheckTick(Dictionary<Entity.EntityStatsModifiers, float> stepModifiers, Queue<EntityEffectInstance> expired)
    {
        if (Time.Now >= lastTickTimestamp + EntityEffect.tickIntervalInSeconds)
        {
            lastTickTimestamp = Time.Now;
            EntityEffect.OnTick(stepModifiers, AppliedToEffectsHandler);
        }

        if (EntityEffect.GetEffectDuration() >= 0f && Elapsed)
        {
            expired.Enqueue(this);
        }
    }

    /// <summary>Restarts the lifetime; the tick rhythm goes on as it was.</summary>
    public void Restart() => creationTimestamp = Time.Now;

    /// <summary>Restarts the lifetime. The booking moves too, or the first applicator would be barred from this entity for good.</summary>
    public void Refresh(EntityEffectApplicator refresher)
    {
        Restart();
        Unbook();
        AppliedByApplicator = refresher;
        refresher.AppliedEffects[AppliedToEffectsHandler] = this;
    }

    /// <summary>Ends the effect; a second call does nothing.</summary>
    public void Remove()
    {
        if (AppliedToEffectsHandler.Detach(this))
        {
            Unbook();
            EntityEffect.OnEffectRemoved(this);
        }
    }

    internal void Unbook() => AppliedByApplicator.AppliedEffects.Remove(AppliedToEffectsHandler);
}
