namespace Vorpa.Platform;

/// <summary>The two clocks: game time, which follows <see cref="Scale"/>, and real time, which always runs.</summary>
public static class Time
{
    /// <summary>Game seconds of one fixed step while time runs at its normal speed.</summary>
    public const float NormalFixedDelta = 0.02f;

    private static readonly AppLocal<Clocks> State = new(() => new Clocks());

    /// <summary>Game seconds of this frame; inside a fixed step, the length of that step.</summary>
    public static float Delta => State.Value.StepLength > 0 ? State.Value.StepLength : State.Value.FrameDelta;

    public static float RealDelta => State.Value.RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)State.Value.Now;

    /// <summary>Real seconds since launch.</summary>
    public static float RealNow => (float)State.Value.RealNow;

    public static int FrameCount => State.Value.FrameCount;

    public static int FixedStepCount => State.Value.FixedStepCount;

    public static float Scale
    {
        get => State.Value.Scale;
        set => State.Value.Scale = MathF.Max(0, value);
    }

    /// <summary>Game seconds of one fixed step. Scale it along with <see cref="Scale"/> to keep slow motion smooth.</summary>
    public static float FixedDelta
    {
        get => State.Value.FixedDelta;
        set => State.Value.FixedDelta = MathF.Max(0, value);
    }

    /// <summary>The most game seconds that one frame may cover.</summary>
    public static float MaxDelta
    {
        get => State.Value.MaxDelta;
        set => State.Value.MaxDelta = MathF.Max(0, value);
    }

    /// <summary>How far this frame lies between the last fixed step and the next, 0 to 1.</summary>
    public static float StepPhase => MathF.Min(State.Value.StepsOwed, 1);

    /// <summary>This frame's seconds on the chosen clock.</summary>
    public static float DeltaOn(bool realTime) => realTime ? RealDelta : Delta;

    internal static double PreciseNow(bool realTime) => realTime ? State.Value.RealNow : State.Value.Now;

    internal static void BeginFrame(float elapsed)
    {
        var clocks = State.Value;
        clocks.FrameCount++;
        clocks.RealDelta = elapsed;
        clocks.RealNow += elapsed;
        clocks.FrameDelta = MathF.Min(elapsed * clocks.Scale, clocks.MaxDelta);
        clocks.Now += clocks.FrameDelta;

        // Counted in steps rather than seconds, so that shortening the step never releases a burst of them.
        if (clocks.FixedDelta > 0)
        {
            clocks.StepsOwed += clocks.FrameDelta / clocks.FixedDelta;
        }
    }

    internal static bool TryBeginStep()
    {
        var clocks = State.Value;
        if (clocks.StepsOwed < 1 || clocks.Scale == 0 || clocks.FixedDelta == 0)
        {
            return false;
        }

        clocks.StepsOwed--;
        clocks.FixedStepCount++;
        clocks.StepLength = clocks.FixedDelta;
        return true;
    }

    internal static void EndStep()
    {
        State.Value.StepLength = 0;
    }

    private sealed class Clocks
    {
        public double Now;
        public double RealNow;
        public float FrameDelta;
        public float RealDelta;
        public float StepLength;
        public float StepsOwed;
        public int FrameCount;
        public int FixedStepCount;
        public float Scale = 1;
        public float FixedDelta = NormalFixedDelta;
        public float MaxDelta = 0.1f;
    }
}
