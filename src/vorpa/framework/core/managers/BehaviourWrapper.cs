namespace QEL;

/// <summary>The base of the game's components: delayed and repeating actions, and routines that run at most once per id.</summary>
public class BehaviourWrapper : Component
{
    private readonly Dictionary<string, Routine?> runningCoroutines = [];

    public static IEnumerator WaitingActionCoroutine(Action action, float delay, bool useUnscaledTime = false)
    {
        yield return Wait.Seconds(delay, useUnscaledTime);
        action();
    }

    public static IEnumerator WaitingCoroutine(IEnumerator routine, float delay, bool useUnscaledTime = false)
    {
        yield return Wait.Seconds(delay, useUnscaledTime);
        yield return routine;
    }

    public static IEnumerator WaitOneFrameEnumerator(Action action)
    {
        yield return null;
        action();
    }

    public static IEnumerator WaitOneFrameEnumerator(IEnumerator routine)
    {
        yield return null;
        yield return routine;
    }

    public static IEnumerator RepeatingActionCoroutine(Action action, float interval)
    {
        var pause = Wait.Seconds(interval);
        while (true)
        {
            yield return pause;
            action();
        }
    }

    public static IEnumerator RepeatingCoroutine(IEnumerator routine, float interval)
    {
        var pause = Wait.Seconds(interval);
        while (true)
        {
            yield return pause;
            yield return routine;
        }
    }

    public Routine StartDelayedCoroutine(Action action, float delay, bool useUnscaledTime = false)
    {
        return StartRoutine(Wait.Seconds(delay, useUnscaledTime), action);
    }

    public Routine StartDelayedCoroutine(IEnumerator routine, float delay, bool useUnscaledTime = false)
    {
        return StartRoutine(WaitingCoroutine(routine, delay, useUnscaledTime));
    }

    public Routine StartCoroutineAfterOneFrame(Action action) => StartRoutine(WaitOneFrameEnumerator(action));

    public Routine StartCoroutineAfterOneFrame(IEnumerator routine) => StartRoutine(WaitOneFrameEnumerator(routine));

    /// <summary>Runs the action every <paramref name="interval"/> seconds of game time, for the first time after one interval.</summary>
    public Routine StartRepeatingCoroutine(Action action, float interval) => StartRoutine(RepeatingActionCoroutine(action, interval));

    public Routine StartRepeatingCoroutine(IEnumerator routine, float interval) => StartRoutine(RepeatingCoroutine(routine, interval));

    public Routine StartCoroutineWhen(Action doAfterConditionIsMet, Func<bool> condition)
    {
        return StartRoutine(Wait.Until(condition), doAfterConditionIsMet);
    }

    public void InvokeActionDelayedByAnimationClipLength(
        Animator animator, string animationClipName, Action action, bool useUnscaledTime = false)
    {
        var length = animator.ClipLength(animationClipName)
            ?? throw new ArgumentException($"{animator} has no clip \"{animationClipName}\".", nameof(animationClipName));
        StartDelayedCoroutine(action, length, useUnscaledTime);
    }

    /// <summary>Starts the routine unless one of that id is still running on this component.</summary>
    public bool TryStartCoroutine(string id, IEnumerator routine)
    {
        if (IsCoroutineRunning(id))
        {
            return false;
        }

        // The first step runs inside the start call, before there is a handle, and may already free the id.
        runningCoroutines.Add(id, null);
        var started = StartRoutine(StartCoroutineWithId(id, routine));
        if (runningCoroutines.TryGetValue(id, out var registered) && registered is null)
        {
            runningCoroutines[id] = started;
        }
        else
        {
            started.Stop();
        }

        return true;
    }

    public bool IsCoroutineRunning(string id) => runningCoroutines.ContainsKey(id);

    public Routine? GetRunningCoroutine(string id) => runningCoroutines.GetValueOrDefault(id);

    /// <summary>Wraps a routine so that it frees its id when it ends. Nothing is started.</summary>
    public IEnumerator StartCoroutineWithId(string id, IEnumerator routine)
    {
        yield return routine;
        runningCoroutines.Remove(id);
    }

    public void TryStopCoroutine(string id)
    {
        if (runningCoroutines.Remove(id, out var keyed))
        {
            StopRoutine(keyed);
        }
    }

    public void StopCoroutineSafe(Routine? routine) => StopRoutine(routine);

    public void StopAllRunningCoroutines()
    {
        foreach (var id in runningCoroutines.Keys.ToArray())
        {
            Log.Info("Stop cId: " + id);
            TryStopCoroutine(id);
        }
    }

    public void Enable(bool enabled) => Enabled = enabled;

    protected override void OnActivated()
    {
        // Deactivation ends routines without letting them free their ids.
        runningCoroutines.Clear();
        AfterEnable();
    }

    protected virtual void AfterEnable()
    {
    }
}
