namespace Vorpa.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step inside this call. On an inactive object nothing runs and the handle is already done.</summary>
    public Routine StartRoutine(IEnumerator steps) => StartRoutine(steps, ended: null);

    /// <summary>
    /// As the other start, but on the handle of an ended routine of this component's where there is one, for what starts
    /// many times a second. Nobody but the caller may still be holding that handle.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps, Routine? ended) => Start(HandleFrom(ended).Begin(steps));

    /// <summary>Calls the action once the wait is over: a routine that yields the wait and then calls it, without the steps to keep.</summary>
    public Routine StartRoutine(Wait wait, Action action, Routine? ended = null) => Start(HandleFrom(ended).Begin(wait, action));

    public void StopRoutine(Routine? routine)
    {
        routine?.Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
        {
            routines[^1].Stop();
        }
    }

    internal void Forget(Routine routine)
    {
        routines?.Remove(routine);
    }

    private Routine HandleFrom(Routine? ended) => ended is not null && ended.IsReusableBy(this) ? ended : new Routine(this);

    private Routine Start(Routine routine)
    {
        if (!Owner.IsActive || IsDestroyed)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        RoutineScheduler.Current.Add(routine);
        routine.Advance();
        return routine;
    }
}
