/*
 * Adds Amount to one stat of the handler when the effect is applied and adds the opposite on
 * removal. Leaving the applicator removes the instance recorded for that handler, if there is one.
 */
namespace VorpaPlayer;

/// <summary>Changes one stat of an entity until it leaves the zone that applied the effect.</summary>
public abstract class ZoneEntityEffect : EntityEffectAbstract
{
    protected abstract Entity.EntityStatsModifiers Stat { get; }

    protected abstract float Amount { get; }

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        instance.AppliedToEffectsHandler.AddModifier(Stat, Amount);
    }

    public override void OnEffectRemoved(EntityEffectInstance instance)
    {
        // Amount is read again here, so it must not change in between: -0.5 is undone only by
        // +0.5.
        instance.AppliedToEffectsHandler.AddModifier(Stat, -Amount);
    }

    public override void OnApplicatorExit(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        applicator.AppliedEffects.GetValueOrDefault(handler)?.Remove();
    }
}
