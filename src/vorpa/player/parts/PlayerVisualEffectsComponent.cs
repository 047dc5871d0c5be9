/*
 * Looks up the cat's visual effects by kind and starts, stops, pauses or resumes them. Calls for a
 * single kind go through GetEffect, whose null result turns them into nothing. Pausing and
 * resuming work on the whole list and pass the request on to the auras, so the two stay in step.
 */
using static VorpaPlayer.PlayerVisualEffect;

namespace VorpaPlayer;

/// <summary>Switches the cat's visual effects by kind. A kind the cat has no entry for does nothing.</summary>
public class PlayerVisualEffectsComponent : BehaviourWrapper
{
    public AurasHolder aurasHolder = null!;
    public List<PlayerVisualEffect> effects = [];

    /// <summary>
    /// Returns the first match in list order. A second entry of the same kind can't be reached by
    /// kind, though StopAllEffects and the pausing still cover it.
    /// </summary>
    public PlayerVisualEffect? GetEffect(PlayerEffectFX kind)
    {
        foreach (var effect in effects)
        {
            if (effect.playerEffectType == kind)
            {
                return effect;
            }
        }

        return null;
    }

    public SceneObject? GetVisualEffectObject(PlayerEffectFX kind) => GetEffect(kind)?.visualEffect;

    public void DoOnEffect(PlayerEffectFX kind, Action<PlayerVisualEffect> action)
    {
        if (GetEffect(kind) is { } effect)
        {
            action(effect);
        }
    }

    /// <summary>
    /// The effect gets the position that this component has at the moment of the call.
    /// </summary>
    public void ApplyEffect(PlayerEffectFX kind, bool withFeedback = true)
    {
        GetEffect(kind)?.ApplyEffect(Transform.Position, changeActivationStatus: true, withFeedback);
    }

    public void StopEffect(PlayerEffectFX kind) => GetEffect(kind)?.StopEffect(changeActivationStatus: true);

    public void StopEffectIfPlayableParticle(PlayerEffectFX kind) => StopEffect(kind);

    /// <summary>Leaves nothing marked as active, so that no look of one run is resumed in the next.</summary>
    public void StopAllEffects()
    {
        foreach (var effect in effects)
        {
            if (effect.isActive)
            {
                effect.StopEffect(changeActivationStatus: true);
            }
        }
    }

    public void SetOneshotDisableTime(PlayerEffectFX kind, float seconds) => GetEffect(kind)?.oneshotDisableTime = seconds;

    public void PauseEffects()
    {
        VisualEffectAbstract.PauseEffects(effects);
        aurasHolder.PauseAurasEffects();
    }

    public void ResumePausedEffects()
    {
        // The position is read again here, not remembered from the pause.
        VisualEffectAbstract.ResumePausedEffects(effects, Transform.Position);
        aurasHolder.ResumePausedAurasEffects();
    }
}
