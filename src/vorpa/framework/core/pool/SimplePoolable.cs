namespace QEL;

/// <summary>A pooled object that gives itself back a set time after each hand-out.</summary>
public class SimplePoolable : PoolableAbstract
{
    /// <summary>The lifetime that leaves it to the borrower to give the copy back.</summary>
    public const float Forever = -1;

    /// <summary>Game time from hand-out to deactivation; negative for never.</summary>
    public float deactivationTimerInSeconds = 2;
    public Action? OnResetBeforeActivation;

    private readonly List<ParticleEmitter> particleSystems = [];

    // Kept, because copies are handed out many times a second in a fight.
    private Routine? lifetime;
    private Action? disable;

    /// <summary>Setting the lifetime resets the copy, and so starts the count again.</summary>
    public float DeactivationTimerInSeconds
    {
        get => deactivationTimerInSeconds;
        set
        {
            deactivationTimerInSeconds = value;
            ResetBeforeActivation();
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        particleSystems.AddRange(GetAllInChildren<ParticleEmitter>());
        ClearParticles();
    }

    public override void ResetBeforeActivation()
    {
        base.ResetBeforeActivation();

        // A copy taken over while in use still has the timer of its previous life running.
        StopRoutine(lifetime);
        if (deactivationTimerInSeconds >= 0)
        {
            lifetime = StartRoutine(Wait.Seconds(deactivationTimerInSeconds), disable ??= DisableObject, lifetime);
        }
        OnResetBeforeActivation?.Invoke();
    }

    public void DisableObject()
    {
        Owner.SetActive(false);
        ClearParticles();
    }

    public void ClearParticles()
    {
        foreach (var particles in particleSystems)
        {
            particles.Clear(withChildren: false);
        }
    }
}
