/*
 * Finds an entity's effect by its kind and passes calls on to it, with the entity's position where
 * one is needed. Pausing and resuming go to the whole list instead, where the effects' own active
 * flags decide which respond.
 */
using EntityEffectFX = Vorpa.EntityVisualEffect.EntityEffectFX;

namespace Vorpa;

/// <summary>An entity's visual effects, played by kind. A kind that it lacks does nothing.</summary>
public class VisualEffectsProperty : EntityPropertyBase
{
    public List<EntityVisualEffect> effects = [];

    /// <summary>
    /// The first match wins, so a second effect of the same kind in the list is never reached from
    /// here.
    /// </summary>
    public EntityVisualEffect? GetEffect(EntityEffectFX effectType)
    {
        foreach (var effect in effects)
        {
            if (effect.entityEffectType == effectType)
            {
                return effect;
            }
        }

        return null;
    }

    public SceneObject? GetVisualEffectObject(EntityEffectFX effectType) => GetEffect(effectType)?.visualEffect;

    public void DoOnEffect(EntityEffectFX effectType, Action<EntityVisualEffect> action)
    {
        if (GetEffect(effectType) is { } effect)
        {
            action(effect);
        }
    }

    public void ApplyEffect(EntityEffectFX effectType, bool withFeedback = true)
    {
        GetEffect(effectType)?.ApplyEffect(Transform.Position, changeActivationStatus: true, withFeedback);
    }

    public void StopEffectIfPlayableParticle(EntityEffectFX effectType)
    {
        // Called for effects of any type: one that is not carried only loses its active flag and
        // runs its stop action.
        GetEffect(effectType)?.StopEffect();
    }

    public void PauseEffects()
    {
        VisualEffectAbstract.PauseEffects(effects);
    }

    public void ResumePausedEffects()
    {
        // One-shot bursts are left out, and the rest start again without feedback.
        VisualEffectAbstract.ResumePausedEffects(effects, Transform.Position);
    }
}
