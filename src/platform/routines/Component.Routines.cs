namespace Vorpa.Platform;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the first step inside this call. On an inactive object nothing runs and the handle is already done.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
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
}
