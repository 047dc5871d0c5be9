/*
 * Deals fire damage from OnTick and offers itself to whatever overlaps the entity, both on entry
 * and during a lasting overlap. Spread uses the instance's own copy of the applicator, whose
 * booking stops repeated overlaps from reapplying the fire to a neighbour that still burns from
 * it.
 */
using System.Text.Json.Nodes;
using static Vorpa.EntityVisualEffect;

namespace VorpaPlayer;

/// <summary>Burns over time, and leaps to neighbours.</summary>
public class FireEntityEffect : EntityEffectAbstract
{
    public int baseTickDamage = 1;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(baseTickDamage);

    public override void OnTick(Dictionary<Entity.EntityStatsModifiers, float> stepModifiers, EntityEffectsHandler handler)
    {
        // The cast drops the fraction: a base of 1 and a bonus of 2.7 deal 3.
        Hurt(handler, DamageType.fire, baseTickDamage + (int)Bonus(PlayerStatsModifier.AdditionalFireDamageValue));
    }

    public override void OnHandlerTriggerEnter(Collider other, EntityEffectInstance instance) => Spread(other, instance);

    public override void OnHandlerTriggerStay(Collider other, EntityEffectInstance instance) => Spread(other, instance);

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        instance.AppliedToEffectsHandler.ShowVisual(EntityEffectFX.Fire);
    }

    public override void OnEffectRemoved(EntityEffectInstance instance)
    {
        instance.AppliedToEffectsHandler.StopVisual(EntityEffectFX.Fire);
    }
}
