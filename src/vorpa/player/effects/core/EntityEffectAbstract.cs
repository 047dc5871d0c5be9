using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>A kind of status effect. The asset is shared by everything it afflicts, and holds nothing about any of them.</summary>
public abstract class EntityEffectAbstract : DataAssetBase
{
    /// <summary>At 0 or below, every physics step.</summary>
    public float tickIntervalInSeconds = -1f;

    /// <summary>Below 0, for ever.</summary>
    public float deathTimerInSeconds = -1f;
    public bool isStackable;
    public bool isRefreshable;

    private static Player Player => GameManager.Instance.player;

    public override string GetJson() => GetJsonBase().ToJsonString();

    public virtual JsonObject GetJsonBase()
    {
        return new JsonObject().With(tickIntervalInSeconds).With(deathTimerInSeconds).With(isStackable).With(isRefreshable);
    }

    public virtual float GetEffectDuration() => deathTimerInSeconds;

    public virtual void OnApplicatorEnter(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        TryToApplyEffectOnHandler(applicator, handler, position);
    }

    public virtual void OnApplicatorStay(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        TryToApplyEffectOnHandler(applicator, handler, position);
    }

    public virtual void OnApplicatorExit(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
    }

    public virtual void OnApplicatorDestroy(EntityEffectApplicator applicator, EntityEffectsHandler handler)
    {
    }

    public virtual void OnHandlerTriggerEnter(Collider other, EntityEffectInstance instance)
    {
    }

    public virtual void OnHandlerTriggerStay(Collider other, EntityEffectInstance instance)
    {
    }

    public virtual void OnHandlerCollisionEnter(in Collision collision, EntityEffectInstance instance)
    {
    }

    public virtual void OnHandlerCollisionStay(in Collision collision, EntityEffectInstance instance)
    {
    }

    /// <param name="stepModifiers">What is added here lasts for this physics step only.</param>
    /// <param name="handler">The afflicted entity's handler.</param>
    public virtual void OnTick(Dictionary<Entity.EntityStatsModifiers, float> stepModifiers, EntityEffectsHandler handler)
    {
    }

    public virtual void OnDeathTimerEnds(EntityEffectInstance instance) => instance.Remove();

    public virtual void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
    }

    public virtual void OnEffectRemoved(EntityEffectInstance instance)
    {
    }

    /// <summary>Starts, refreshes or stacks the effect. False while the applicator still has an instance booked on this entity.</summary>
    public bool TryToApplyEffectOnHandler(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        if (applicator.AppliedEffects.ContainsKey(handler))
        {
            return false;
        }

        if (!handler.AppliedEffects.TryGetValue(this, out var instances))
        {
            ApplyEffect(applicator, handler, position);
            return true;
        }

        if (isRefreshable)
        {
            foreach (var instance in instances)
            {
                // A stacking applicator books the instance it adds below, so the others stay with their own applicators.
                if (isStackable)
                {
                    instance.Restart();
                }
                else
                {
                    instance.Refresh(applicator);
                }
            }
        }

        if (isStackable)
        {
            ApplyEffect(applicator, handler, position);
        }

        return true;
    }

    public virtual void ApplyEffect(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        var instance = new EntityEffectInstance(handler, this, applicator);
        handler.Attach(instance);
        applicator.AppliedEffects[handler] = instance;
        OnEffectApplied(instance, position);
    }

    /// <summary>What the cat's power-ups add to the effect.</summary>
    protected static float Bonus(PlayerStatsModifier modifier) => Player.playerStats.GetStatModifier(modifier);

    /// <summary>Deals damage in the cat's name, so that its bonuses apply and the kill is its own.</summary>
    protected static void Hurt(EntityEffectsHandler handler, DamageType type, int damage)
    {
        var contact = handler.Transform.Position;
        Player.HurtEntity(handler.Entity, contact, type, damage, playHurtSound: true, showHurtExplosion: false, isCrit: false);
    }

    /// <summary>Passes the effect on to a neighbour.</summary>
    protected void Spread(Collider other, EntityEffectInstance source)
    {
        if (other.Get<EntityColliderHelper>()?.entity?.GetProperty<EntityEffectsHandler>() is { } neighbour)
        {
            TryToApplyEffectOnHandler(source.CachedCopyOfAppliedByApplicator, neighbour, source.AppliedToEffectsHandler.Transform.Position);
        }
    }
}
