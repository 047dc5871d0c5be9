namespace Vorpa.Platform;

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum ResumePoint
{
    Update,
    FixedStep,
    EndOfFrame,
}

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private static readonly AppLocal<RoutineScheduler> Instance = new(() => new RoutineScheduler());

    private readonly Roster<Routine> running = new();

    public static RoutineScheduler Current => Instance.Value;

    public void Add(Routine routine) => running.Add(routine);

    public void Remove(Routine routine) => running.Remove(routine);

    public void Resume(ResumePoint point)
    {
        foreach (var routine in running)
        {
            routine.ResumeIfDue(point);
        }
    }
}
