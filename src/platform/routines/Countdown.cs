namespace Vorpa.Platform;

/// <summary>
/// An action that runs a while after each start, for what starts many times a second: unlike a delayed routine, a start
/// makes no garbage. A start drops the wait under way, and deactivating the object ends it, as it ends routines.
/// </summary>
public sealed class Countdown
{
    private readonly Component owner;
    private readonly Routine routine;

    public Countdown(Component owner, Action action)
    {
        this.owner = owner;
        routine = new Routine(owner, Wait.NextFrame, action);
        routine.Stop();
    }

    public bool IsRunning => !routine.IsDone;

    public void Start(float seconds, bool realTime = false)
    {
        routine.Stop();
        routine.Rearm(Wait.Seconds(seconds, realTime));
        owner.Start(routine);
    }

    public void Stop() => routine.Stop();
}
