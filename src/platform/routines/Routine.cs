/*
 * Runs an enumerator or a delayed action in slices, each ending at a wait. Component.Start
 * registers the handle with its owner and the scheduler and calls Advance at once; after that the
 * scheduler calls ResumeIfDue, which advances only when the current wait is over. Stop, reached by
 * the last step, an exception or a caller, takes the handle out of both lists. Begin must come
 * before each new run.
 */
namespace Vorpa.Platform;

/// <summary>The handle of a running sequence of steps. It ends when its object is deactivated.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private Action? action;
    private IEnumerator? steps;
    private Wait? firstWait;
    private Stack<IEnumerator>? callers;
    private Wait wait = Wait.NextFrame;
    private double dueTime;
    private int pausedFrame;
    /// <summary>
    /// True while a step is on the call stack, so that a step which stops its own routine cannot
    /// have the handle reused beneath the loop still running it.
    /// </summary>
    private bool isAdvancing;

    internal Routine(Component owner)
    {
        this.owner = owner;
    }

    public bool IsDone { get; private set; }

    /// <summary>Whether the handle can carry a new routine of its owner's: it has ended, and not inside its own step.</summary>
    internal bool IsReusableBy(Component component) => IsDone && !isAdvancing && owner == component;

    internal Routine Begin(IEnumerator routineSteps)
    {
        Begin();
        steps = routineSteps;
        action = null;
        return this;
    }

    internal Routine Begin(Wait until, Action dueAction)
    {
        Begin();
        steps = null;
        action = dueAction;
        firstWait = until;
        return this;
    }

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            owner.Forget(this);
            RoutineScheduler.Current.Remove(this);
        }
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        // A one-frame wait has no duration and is due at once, so the frame number holds it back:
        // paused in frame 10, it resumes in frame 11 at the earliest.
        var tooSoon = point == ResumePoint.Update && pausedFrame == Time.FrameCount;
        if (wait.Point == point && !tooSoon && Time.PreciseNow(wait.RealTime) >= dueTime)
        {
            Advance();
        }
    }

    /// <summary>Runs steps up to the next wait.</summary>
    internal void Advance()
    {
        isAdvancing = true;
        try
        {
            // A false condition leaves the wait in place, to be asked again at the next update.
            if (wait.Condition is not null && !wait.Condition())
            {
                return;
            }

            if (action is null)
            {
                RunSteps();
            }
            else
            {
                RunAction(action);
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
        finally
        {
            isAdvancing = false;
        }
    }

    private static Wait ToWait(object? yielded) => yielded switch
    {
        null => Wait.NextFrame,
        Wait wait => wait,
        Routine routine => Until(routine),
        SceneOperation operation => Until(operation),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    private static Wait Until(Routine routine) => Wait.Until(() => routine.IsDone);

    private static Wait Until(SceneOperation operation) => Wait.Until(() => operation.IsDone);

    private void RunAction(Action due)
    {
        // The first call, made at the start, only begins the wait; the next finds firstWait null
        // and runs the action.
        if (firstWait is { } pause)
        {
            firstWait = null;
            PauseFor(pause);
        }
        else
        {
            due();
            Stop();
        }
    }

    private void RunSteps()
    {
        // Entering or leaving nested steps goes round again without a pause, so nesting costs no
        // frame.
        while (!IsDone)
        {
            if (!steps!.MoveNext())
            {
                ReturnToCaller();
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= new Stack<IEnumerator>()).Push(steps);
                steps = nested;
            }
            else
            {
                PauseFor(ToWait(steps.Current));
                return;
            }
        }
    }

    private void Begin()
    {
        IsDone = false;
        callers?.Clear();
        firstWait = null;
        // Drops a condition left from the last run, which would hold up the first Advance.
        wait = Wait.NextFrame;
    }

    private void PauseFor(Wait until)
    {
        wait = until;
        dueTime = Time.PreciseNow(wait.RealTime) + wait.Duration;
        pausedFrame = Time.FrameCount;
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
        {
            steps = callers.Pop();
        }
        else
        {
            Stop();
        }
    }
}
