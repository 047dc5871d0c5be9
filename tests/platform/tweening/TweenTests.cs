/*
 * Checks tweens and their easing curves on a headless clock. The field value is what the tweens
 * write, and for GlideTo also what they start from; done collects the calls of Then, OnStopped and
 * sequence steps. Host.Run passes the time, after which value shows how far a tween got.
 */
namespace Vorpa.Platform.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> done = [];
    private float value;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFinishedTweenCanBePlayedAgainFromAnyMoment()
    {
        var tween = Tween.Value(0, 1, 1, share => value = share).Then(() => done.Add("done"));
        host.Run(1.5f);

        // Starts half way, so another quarter second gives 0.75; the Then action stays attached
        // and runs a second time.
        tween.Restart(atSeconds: 0.5f);
        host.Run(0.25f);
        Assert.Equal(0.75f, value, 0.01f);

        host.Run(0.5f);
        Assert.Equal(["done", "done"], done);
    }

    [Fact]
    public void EveryCurveRunsFromNothingToAllWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 0.0001f);
            Assert.Equal(1, ease.At(1), 0.0001f);
            for (float t = 0; t < 0.998f; t += 0.001f)
            {
                Assert.True(MathF.Abs(ease.At(t + 0.001f) - ease.At(t)) < 0.05f, $"{ease} jumps at {t}");
            }
        }
    }

    /// <summary>
    /// OutCubic, for one, is 1 - 0.5 cubed = 0.875. Back and elastic curves leave the range from 0
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.2f, 1.125f)]
    [InlineData(Ease.InOutElastic, 0.4f, -0.1175f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void CurvesHaveTheirWellKnownShapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 0.001f);

    [Fact]
    public void OnlyARealTimeTweenPlaysThroughAPauseAndItCompletesOnce()
    {
        Time.Scale = 0;
        Tween.Delay(0.2f).Then(() => done.Add("game"));
        Tween.Value(2, 10, 0.5f, shown => value = shown).OnRealTime().Then(() => done.Add("real"));

        host.Run(0.25f);
        // Half of 0.5 seconds gone: 2 + 8 / 2 = 6.
        Assert.Equal(6, value, 0.01f);
        host.Run(1);
        Assert.Equal(10, value);
        Assert.Equal(["real"], done);
    }

    [Fact]
    public void AStoppedOrOrphanedTweenNeverCompletes()
    {
        var doomed = new SceneObject("doomed");
        Tween.Move(doomed.Transform, Vector2.One, 1).Then(() => done.Add("moved"));
        var stopped = Tween.Value(0, 1, 1, shown => value = shown).Then(() => done.Add("completed")).OnStopped(() => done.Add("stopped"));

        host.Run(0.5f);
        stopped.Stop();
        doomed.Destroy();
        host.Run(1);

        Assert.Equal(["stopped"], done);
        Assert.Equal(0.5f, value, 0.01f);
    }

    [Fact]
    public void EachStepOfASequenceStartsWhereTheLastEndedAndFinishingSkipsNone()
    {
        // The second glide is built while value is 0 but must start from 10, read when its turn
        // comes; otherwise value would be 10 and not 15 at 1.5 seconds.
        var sequence = Tween.Sequence()
            .Append(GlideTo(10))
            .Call(() => done.Add($"at {value}"))
            .Append(GlideTo(20))
            .Wait(0.3f)
            .Call(() => done.Add($"at {value}"));

        host.Run(1.5f);
        Assert.Equal(15, value, 0.05f);
        // Jumps over the rest of the glide and the wait, yet still makes the second call.
        sequence.Finish();

        Assert.Equal(["at 10", "at 20"], done);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void LoopsRepeatTheirCallsAndPingPongComesBack()
    {
        Tween.Sequence().Wait(0.1f).Call(() => done.Add("lap")).Looping(3);
        GlideTo(10).PingPong();

        // Three laps end after 0.3 seconds; the glide is 0.75 seconds into its way back, at 2.5.
        host.Run(1.75f);

        Assert.Equal(3, done.Count);
        Assert.Equal(2.5f, value, 0.05f);
    }

    [Fact]
    public void AJumpPeaksHalfWayAndLandsOnItsTarget()
    {
        var frog = new SceneObject("frog").Transform;
        Tween.Jump(frog, new Vector2(4, 2), height: 3, seconds: 1);

        host.Run(0.5f);
        // Half the rise to 2, plus the height of 3.
        Assert.Equal(4, frog.Position.Y, 0.01f);
        host.Run(1);
        Assert.Equal(new Vector2(4, 2), frog.Position);
    }

    private Tween GlideTo(float target) => Tween.To(() => value, shown => value = shown, target, 1);
}
