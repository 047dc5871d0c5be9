namespace Vorpa.Platform;

/// <summary>
/// What a routine yields to pause itself, always for at least a frame. A routine may also yield null (one frame),
/// other steps (run to their end), a <see cref="Routine"/> or a <see cref="SceneOperation"/>.
/// A wait holds no state, so a loop can yield the same one again and again.
/// </summary>
public sealed class Wait
{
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

    public static Wait Seconds(float seconds, bool realTime = false) => new() { Duration = seconds, RealTime = realTime };

    public static Wait RealSeconds(float seconds) => Seconds(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
