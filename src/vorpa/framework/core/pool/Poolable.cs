namespace QEL;

/// <summary>A pooled object that leaves its set-up and reset to actions its template binds.</summary>
public class Poolable : PoolableAbstract
{
    public Action? OnInitialize;
    public Action? OnResetBeforeActivation;

    public override void Initialize()
    {
        base.Initialize();
        OnInitialize?.Invoke();
    }

    public override void ResetBeforeActivation()
    {
        base.ResetBeforeActivation();
        OnResetBeforeActivation?.Invoke();
    }
}
