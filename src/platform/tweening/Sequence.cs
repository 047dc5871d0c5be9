/*
 * Drives child tweens at set start times along one lap, which lengthens as steps are inserted. The
 * inherited AdvanceTo turns elapsed time into progress, and Apply passes that to the steps as
 * their own local time. Between laps the steps are finished, then rewound.
 */
namespace Vorpa.Platform;

/// <summary>Tweens, pauses and calls on one timeline. The sequence's clock drives them all.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    internal Sequence()
        : base(0)
    {
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(LapSeconds, tween);

    public Sequence Wait(float seconds) => Append(Delay(seconds));

    public Sequence Call(Action action) => Append(Delay(0).Then(action));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.Duration))
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        tween.IsInSequence = true;
        steps.Add((atSeconds, tween));
        // The duration is read only here, so set delays and repeats before inserting. A 0.5 second
        // step at 1.8 stretches a 2 second lap to 2.3.
        LapSeconds = MathF.Max(LapSeconds, atSeconds + tween.Duration);
        return this;
    }

    public override Tween PingPong(int times = Forever) =>
        throw new NotSupportedException("A sequence cannot play backwards: its calls cannot be undone.");

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void BeginLap()
    {
        // A frame can jump past the lap's end, so steps still unfinished complete here, or their
        // calls would be lost.
        Apply(1);
        RewindSteps();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * LapSeconds;

        // A step may stop the sequence, and then the steps after it must not run.
        for (var i = 0; i < steps.Count && IsRunning; i++)
        {
            var (start, step) = steps[i];
            if (time >= start + step.Duration)
            {
                // On later frames this does nothing, because a finished step is no longer running.
                step.Finish();
            }
            else if (time >= start)
            {
                step.AdvanceTo(time - start);
            }
        }
    }

    private void RewindSteps()
    {
        foreach (var (_, step) in steps)
        {
            step.Rewind();
        }
    }
}
