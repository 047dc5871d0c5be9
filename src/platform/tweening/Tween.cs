namespace Vorpa.Platform;

/// <summary>A change spread over time. It plays from the moment it is made, linearly and on game time unless told otherwise.</summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private SceneObject? owner;
    private Ease ease;
    private float delay;
    private int laps = 1;
    private bool pingPong;
    private Action? completed;
    private Action? stopped;
    private float elapsed;
    private int lap;
    private bool hasBegun;

    private protected Tween(float seconds)
    {
        LapSeconds = MathF.Max(seconds, 0);
        Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The whole length in seconds, with delay and repeats; infinite for an endless loop.</summary>
    public float Duration => laps == Forever ? float.PositiveInfinity : delay + LapSeconds * laps;

    internal bool UsesRealTime { get; private set; }

    /// <summary>True once a sequence drives this tween in place of the clock.</summary>
    internal bool IsInSequence { get; set; }

    private protected float LapSeconds { get; set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Keeps playing at full speed while the game is slowed or paused.</summary>
    public Tween OnRealTime(bool real = true)
    {
        UsesRealTime = real;
        return this;
    }

    /// <summary>Plays from the start this many times in all.</summary>
    public Tween Looping(int times = Forever)
    {
        laps = times;
        return this;
    }

    /// <summary>Plays forth and back; each direction counts as one time.</summary>
    public virtual Tween PingPong(int times = Forever)
    {
        pingPong = true;
        return Looping(times);
    }

    /// <summary>Stops the tween when the object is destroyed. Tweens of a transform are bound from the start.</summary>
    public Tween BoundTo(SceneObject target)
    {
        owner = target;
        return this;
    }

    /// <summary>Runs the action when the tween reaches its end, but not when it is stopped short.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs the action when <see cref="Stop"/> cuts the tween short.</summary>
    public Tween OnStopped(Action action)
    {
        stopped += action;
        return this;
    }

    /// <summary>Leaves the value where it is now.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            stopped?.Invoke();
        }
    }

    /// <summary>Plays again, running or not, so that what happens at every hit needs no new tween each time.</summary>
    public void Restart(float atSeconds = 0)
    {
        Rewind();
        elapsed = atSeconds;
        Tweens.Add(this);
    }

    /// <summary>Jumps to the end and completes. An endless loop has no end, and is stopped.</summary>
    public void Finish()
    {
        if (laps == Forever)
        {
            Stop();
        }

        AdvanceTo(Duration);
    }

    internal void Advance(float seconds) => AdvanceTo(elapsed + seconds);

    internal void AdvanceTo(float time)
    {
        if (owner is { IsDestroyed: true })
        {
            Abandon();
        }

        elapsed = time;
        if (!IsRunning || time < delay)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time >= Duration;
        var lapsPlayed = LapSeconds > 0 ? (time - delay) / LapSeconds : 0;
        var currentLap = isOver ? laps - 1 : (int)lapsPlayed;
        if (currentLap != lap)
        {
            lap = currentLap;
            BeginLap();
        }

        var progress = isOver ? 1 : lapsPlayed - lap;
        Apply(ease.At(pingPong && lap % 2 == 1 ? 1 - progress : progress));

        if (isOver && IsRunning)
        {
            IsRunning = false;
            completed?.Invoke();
        }
    }

    /// <summary>Ends the tween without telling anyone.</summary>
    internal void Abandon() => IsRunning = false;

    /// <summary>Readies the tween for the next lap of its sequence, with the start values of the first.</summary>
    internal virtual void Rewind()
    {
        IsRunning = true;
        lap = 0;
    }

    /// <summary>Called once, after the delay: the moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void BeginLap()
    {
    }

    private protected abstract void Apply(float progress);
}
