namespace Vorpa.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step inside this call. On an inactive object nothing runs and the handle is already done.</summary>
    public Routine StartRoutine(IEnumerator steps) => Start(new Routine(this, steps));

    /// <summary>Calls the action once the wait is over: a routine that yields the wait and then calls it, without the steps to keep.</summary>
    public Routine StartRoutine(Wait wait, Action action) => Start(new Routine(this, wait, action));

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

    internal Routine Start(Routine routine)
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
