using ModifierMap = System.Collections.Generic.Dictionary<Vorpa.Entity.EntityStatsModifiers, float>;

namespace VorpaPlayer;

/// <summary>Holds the status effects on one entity: ticks them, passes its contacts on to them, and sums up their modifiers.</summary>
public class EntityEffectsHandler : BehaviourWrapper
{
    private const float TriggerStayDelay = 0.1f;

    public VisualEffectsProperty? visualEffectsProperty;

    private readonly Queue<EntityEffectInstance> expired = new();
    private readonly Queue<(float Due, Collider Other)> delayedOverlaps = new();
    private Entity? entity;

    // The entity keeps the map it is given and compares the next with it, so two take turns.
    private ModifierMap stepModifiers = [];
    private ModifierMap lentModifiers = [];

    public Entity Entity => entity ??= Require<Entity>();

    /// <summary>The live instances of each effect. No list is ever empty.</summary>
    public OrderedDictionary<EntityEffectAbstract, List<EntityEffectInstance>> AppliedEffects { get; } = [];

    /// <summary>What effects add when they begin and take back when they end.</summary>
    public ModifierMap BaseStatsModifiers { get; } = [];

    public bool IsBoss => Entity is EnemyEntity { enemyRank: EnemyEntity.EnemyRank.Boss };

    public EntityEffectInstance? FirstOf(EntityEffectAbstract effect)
    {
        return AppliedEffects.TryGetValue(effect, out var instances) ? instances[0] : null;
    }

    public void AddModifier(Entity.EntityStatsModifiers stat, float amount)
    {
        BaseStatsModifiers[stat] = BaseStatsModifiers.GetValueOrDefault(stat) + amount;
    }

    public void ShowVisual(EntityVisualEffect.EntityEffectFX visual) => visualEffectsProperty?.ApplyEffect(visual, withFeedback: true);

    public void StopVisual(EntityVisualEffect.EntityEffectFX visual) => visualEffectsProperty?.StopEffectIfPlayableParticle(visual);

    internal void Attach(EntityEffectInstance instance)
    {
        if (!AppliedEffects.TryGetValue(instance.EntityEffect, out var instances))
        {
            AppliedEffects[instance.EntityEffect] = instances = [];
        }

        instances.Add(instance);
    }

    internal bool Detach(EntityEffectInstance instance)
    {
        if (!AppliedEffects.TryGetValue(instance.EntityEffect, out var instances) || !instances.Remove(instance))
        {
            return false;
        }

        if (instances.Count == 0)
        {
            AppliedEffects.Remove(instance.EntityEffect);
        }

        return true;
    }

    protected override void OnFixedUpdate()
    {
        DeliverDelayedOverlaps();

        stepModifiers.Clear();
        using var live = Snapshot();
        foreach (var instance in live.List)
        {
            instance.CheckTick(stepModifiers, expired);
        }

        foreach (var (stat, amount) in BaseStatsModifiers)
        {
            stepModifiers[stat] = stepModifiers.GetValueOrDefault(stat) + amount;
        }

        Entity.SetStatModifiers(stepModifiers);
        (stepModifiers, lentModifiers) = (lentModifiers, stepModifiers);

        while (expired.TryDequeue(out var instance))
        {
            instance.EntityEffect.OnDeathTimerEnds(instance);
        }
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        using var live = Snapshot();
        foreach (var instance in live.List)
        {
            instance.EntityEffect.OnHandlerCollisionEnter(collision, instance);
        }
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        using var live = Snapshot();
        foreach (var instance in live.List)
        {
            instance.EntityEffect.OnHandlerCollisionStay(collision, instance);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        using var live = Snapshot();
        foreach (var instance in live.List)
        {
            instance.EntityEffect.OnHandlerTriggerEnter(other, instance);
        }
    }

    /// <summary>A lasting overlap reaches the effects a moment late, so that fire is seen to leap along a row.</summary>
    protected override void OnTriggerStay(Collider other) => delayedOverlaps.Enqueue((Time.Now + TriggerStayDelay, other));

    /// <summary>Auras and assets outlive the entity, and would otherwise keep it in their books.</summary>
    protected override void OnDestroyed()
    {
        using var live = Snapshot();
        foreach (var instance in live.List)
        {
            instance.Unbook();
        }
    }

    private void DeliverDelayedOverlaps()
    {
        while (delayedOverlaps.TryPeek(out var overlap) && overlap.Due <= Time.Now)
        {
            delayedOverlaps.Dequeue();
            if (!overlap.Other.IsAlive())
            {
                continue;
            }

            using var live = Snapshot();
            foreach (var instance in live.List)
            {
                instance.EntityEffect.OnHandlerTriggerStay(overlap.Other, instance);
            }
        }
    }

    /// <summary>Hooks end and start effects, so every walk is over a copy.</summary>
    private Scratch<EntityEffectInstance> Snapshot()
    {
        var live = Scratch<EntityEffectInstance>.Rent();
        foreach (var (_, instances) in AppliedEffects)
        {
            live.List.AddRange(instances);
        }

        return live;
    }
}
