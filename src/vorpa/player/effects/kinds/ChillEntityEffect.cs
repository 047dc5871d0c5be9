/*
 * Works in two stages, with the chill as the first and effectToApplyOnExit as the second. A second
 * applicator's entry, or the end of the timer, removes the chill and hands the same entity to the
 * follow-up effect. Both stages are booked in the applicator's AppliedEffects, so the old booking
 * has to go before the next stage can start.
 */
using System.Text.Json.Nodes;
using static Vorpa.EntityVisualEffect;

namespace VorpaPlayer;

/// <summary>Slows an enemy, and freezes it at the next chill or when its own time is up.</summary>
public class ChillEntityEffect : EntityEffectAbstract
{
    public float enemySlowDown = 0.2f;

    public Color tintColor = new(0f, 1f, 1f);
    public EntityEffectAbstract effectToApplyOnExit = null!;
    public int colorPriority = 5;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(enemySlowDown).With(tintColor).With(colorPriority);

    public override void OnApplicatorEnter(EntityEffectApplicator applicator, EntityEffectsHandler handler, Vector2 position)
    {
        // The applicator that holds the live chill or freeze cannot advance it by entering again;
        // that takes another applicator or the timer.
        if (applicator.AppliedEffects.ContainsKey(handler))
        {
            return;
        }

        if (handler.FirstOf(this) is { } chill)
        {
            chill.Remove();
            effectToApplyOnExit.OnApplicatorEnter(applicator, handler, position);
        }
        else if (handler.FirstOf(effectToApplyOnExit) is null)
        {
            // Reached only when neither stage is live, so entering a frozen enemy does not chill
            // it.
            ApplyEffect(applicator, handler, position);
        }
    }

    public override void OnDeathTimerEnds(EntityEffectInstance instance)
    {
        var handler = instance.AppliedToEffectsHandler;
        // Remove clears the booking. Were it still there, TryToApplyEffectOnHandler would return
        // false and no freeze would follow.
        instance.Remove();
        effectToApplyOnExit.OnApplicatorEnter(instance.AppliedByApplicator, handler, handler.Transform.Position);
    }

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        // The tint stays through the freeze, which takes it off.
        (effectToApplyOnExit as FreezeEntityEffect)?.ColorPriority = colorPriority;

        var handler = instance.AppliedToEffectsHandler;
        if (handler.IsAlive())
        {
            handler.ShowVisual(EntityEffectFX.Chill);
            handler.Entity.ColorChanger?.ChangeEndColor(tintColor, colorPriority);
            ChangeSpeed(handler, -enemySlowDown);
        }
    }

    public override void OnEffectRemoved(EntityEffectInstance instance)
    {
        instance.AppliedToEffectsHandler.StopVisual(EntityEffectFX.Chill);
        ChangeSpeed(instance.AppliedToEffectsHandler, enemySlowDown);
    }

    private static void ChangeSpeed(EntityEffectsHandler handler, float amount)
    {
        // Bosses are skipped both when slowing and when restoring, which keeps the sum balanced.
        if (!handler.IsBoss)
        {
            handler.AddModifier(Entity.EntityStatsModifiers.AdditionalSpeedMultiplier, amount);
        }
    }
}
