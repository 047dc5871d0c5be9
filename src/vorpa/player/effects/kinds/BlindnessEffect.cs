/*
 * Slows the afflicted entity and takes away its aim for as long as the instance lives. What else
 * happens depends on the entity: one with a MovingEntityProperty is sent wandering when the effect
 * is applied, and one without may turn round on a tick. OnEffectRemoved undoes what
 * OnEffectApplied did, so a change to one needs its counterpart in the other.
 */
using System.Text.Json.Nodes;
using static Vorpa.Entity;
using static Vorpa.EntityVisualEffect;

namespace VorpaPlayer;

/// <summary>Smoke in the eyes: the enemy loses the cat, and stumbles about or turns on the spot.</summary>
public class BlindnessEffect : EntityEffectAbstract
{
    public float slowDownValue = 0.2f;
    public float flipChanceOnTick = 0.2f;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(slowDownValue).With(flipChanceOnTick);

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        var handler = instance.AppliedToEffectsHandler;
        // Modifiers are summed, so removal adds the same amount back: -0.2 now and +0.2 later
        // leave 0.
        handler.AddModifier(EntityStatsModifiers.AdditionalSpeedMultiplier, -slowDownValue);
        if (handler.Entity.GetProperty<MovingEntityProperty>() is { } movement)
        {
            Stumble(movement);
        }

        handler.Entity.GetProperty<TargetingEntityProperty>()?.StopTargeting();
        handler.ShowVisual(EntityEffectFX.SmokePellet);
    }

    public override void OnTick(Dictionary<EntityStatsModifiers, float> stepModifiers, EntityEffectsHandler handler)
    {
        var entity = handler.Entity;
        if (MathUtils.RandomChance(flipChanceOnTick) && entity.GetProperty<MovingEntityProperty>() is null)
        {
            // Negating the number reverses the direction, which relies on opposite directions
            // having opposite values.
            entity.Flip((Direction)(-(int)entity.GetFlipDirection));
        }
    }

    public override void OnEffectRemoved(EntityEffectInstance instance)
    {
        var handler = instance.AppliedToEffectsHandler;
        handler.AddModifier(EntityStatsModifiers.AdditionalSpeedMultiplier, slowDownValue);
        handler.Entity.GetProperty<MovingEntityProperty>()?.RevertSnapshot();
        handler.Entity.GetProperty<TargetingEntityProperty>()?.ResumeTargeting();
        handler.StopVisual(EntityEffectFX.SmokePellet);
    }

    private static void Stumble(MovingEntityProperty movement)
    {
        // The snapshot has to come before the changes below, because RevertSnapshot is what ends
        // them on removal.
        movement.PrepareSnapshot();
        movement.waypoints = [movement.Transform.Position];
        movement.randomMovementEnabled = true;
        movement.randomMovementOffset = 1f + Bonus(PlayerStatsModifier.AdditionalSmokePelletSizeMultiplier);
        movement.followInRangeEnabled = false;

        // Or a chaser would fly on to where it last saw the cat.
        movement.SeekRandomPosition();
    }
}
