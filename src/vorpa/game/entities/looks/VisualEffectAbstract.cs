namespace Vorpa;

/// <summary>An effect that can be shown on a character: particles it carries, or an object made on the spot.</summary>
public abstract class VisualEffectAbstract
{
    /// <summary>Long enough for a stopped effect's sound to fade.</summary>
    private const float SwitchOffDelay = 1;

    public EffectType visualEffectType;

    /// <summary>The character's own child that the two particle types play.</summary>
    public SceneObject? visualEffect;

    /// <summary>What the other two types make a copy of.</summary>
    public Template? visualEffectTemplate;

    public UserFeedbackType feedbackEffect;
    public Action? additionalActionOnApply;
    public Action? additionalActionOnStop;

    /// <summary>0 leaves a burst's object switched on.</summary>
    public float oneshotDisableTime = 1;

    public bool isActive;

    // Kept, because bursts go off many times a second in a fight.
    private Routine? deactivateEffectObjectCoroutine;
    private Action? endBurst;
    private Action? switchOff;

    /// <summary>How the effect is shown: from the pool, by a carried emitter, by one burst of it, or as a new copy.</summary>
    public enum EffectType
    {
        Poolable,
        PlayableParticleSystem,
        OneShotParticleSystem,
        ToBeInstantiated,
    }

    private bool IsCarried => visualEffectType is EffectType.PlayableParticleSystem or EffectType.OneShotParticleSystem;

    public static void PauseEffects(IEnumerable<VisualEffectAbstract> effects)
    {
        foreach (var effect in effects)
        {
            if (effect.isActive)
            {
                effect.PauseEffect();
            }
        }
    }

    public static void ResumePausedEffects(IEnumerable<VisualEffectAbstract> effects, Vector2 position)
    {
        foreach (var effect in effects)
        {
            if (effect.isActive && effect.visualEffectType != EffectType.OneShotParticleSystem)
            {
                effect.ApplyEffect(position, changeActivationStatus: false, withFeedback: false);
            }
        }
    }

    public void ApplyEffect(Vector2 position, bool changeActivationStatus = true, bool withFeedback = true)
    {
        switch (visualEffectType)
        {
            case EffectType.Poolable when visualEffectTemplate is not null:
                ObjectPoolingManager.Instance.GetPooledObject(visualEffectTemplate, position);
                break;
            case EffectType.PlayableParticleSystem:
                Play();
                break;
            case EffectType.OneShotParticleSystem:
                Play();
                if (oneshotDisableTime != 0)
                {
                    Schedule(endBurst ??= EndBurst, oneshotDisableTime);
                }

                break;
            case EffectType.ToBeInstantiated:
                visualEffectTemplate?.Instantiate(position);
                break;
        }

        if (withFeedback)
        {
            FeedbackHandler.Feedback(feedbackEffect, position);
        }

        if (changeActivationStatus)
        {
            isActive = true;
        }

        additionalActionOnApply?.Invoke();
    }

    public void StopEffect(bool changeActivationStatus = true)
    {
        if (IsCarried && visualEffect.IsAlive())
        {
            visualEffect.Get<AudioSourceHelper>()?.FadeOut();
            SceneObjectUtils.StopParticles(visualEffect, ParticleStopBehavior.StopEmittingAndClear);
            Schedule(switchOff ??= SwitchOff, SwitchOffDelay);
        }

        if (changeActivationStatus)
        {
            isActive = false;
        }

        additionalActionOnStop?.Invoke();
    }

    /// <summary>Stops emitting, and lets the particles in the air finish.</summary>
    public void PauseEffect()
    {
        if (IsCarried)
        {
            SceneObjectUtils.StopParticles(visualEffect, ParticleStopBehavior.StopEmitting);
        }
    }

    private void Play()
    {
        deactivateEffectObjectCoroutine?.Stop();
        if (visualEffect.IsAlive())
        {
            // Shown again before it went out: its sound may be fading, or gone.
            if (visualEffect.ActiveSelf)
            {
                visualEffect.Get<AudioSourceHelper>()?.Rekindle();
            }

            visualEffect.SetActive(true);
            SceneObjectUtils.PlayParticles(visualEffect);
        }
    }

    /// <summary>The wait runs on the run's manager, since the character may be switched off meanwhile.</summary>
    private void Schedule(Action action, float delay)
    {
        deactivateEffectObjectCoroutine?.Stop();
        deactivateEffectObjectCoroutine = GameManager.Instance.StartRoutine(Wait.Seconds(delay), action, deactivateEffectObjectCoroutine);
    }

    private void EndBurst()
    {
        SwitchOff();
        isActive = false;
    }

    private void SwitchOff()
    {
        if (visualEffect.IsAlive())
        {
            visualEffect.SetActive(false);
        }
    }
}
