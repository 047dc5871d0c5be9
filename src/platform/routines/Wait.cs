namespace Vorpa.Platform;

/// <summary>
/// What a routine yields to pause itself, always for at least a frame. A routine may also yield null (one frame),
/// other steps (run to their end), a <see cref="Routine"/> or a <see cref="SceneOperation"/>.
/// A wait holds no state, so a loop can yield the same one again and again.
/// </summary>
public sealed class Wait
{
    /// <summary>Enough for every pause the game names; a run of odd lengths beyond it gets fresh waits.</summary>
    private const int MostKept = 256;

    /// <summary>Timers start many times a second in a fight, and most of them last one of a few lengths.</summary>
    private static readonly AppLocal<Dictionary<(float, bool), Wait>> Kept = new(() => []);

    private Wait()
    {
    }

    public static Wait EndOfFrame { get; } = new() { Point = ResumePoint.EndOfFrame };

    /// <summary>Until just after the next physics step.</summary>
    public static Wait FixedStep { get; } = new() { Point = ResumePoint.FixedStep };

    internal static Wait NextFrame { get; } = new();

    internal ResumePoint Point { get; private init; }

    internal float Duration { get; private init; }

    internal bool RealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds, bool realTime = false)
    {
        var kept = Kept.Value;
        if (!kept.TryGetValue((seconds, realTime), out var wait))
        {
            wait = new Wait { Duration = seconds, RealTime = realTime };
            if (kept.Count < MostKept)
            {
                kept.Add((seconds, realTime), wait);
            }
        }

        return wait;
    }

    public static Wait RealSeconds(float seconds) => Seconds(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
