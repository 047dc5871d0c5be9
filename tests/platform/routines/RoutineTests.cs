namespace Vorpa.Platform.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> done = [];
    private readonly Component runner;

    public RoutineTests()
    {
        runner = new SceneObject("runner").Add(new Probe([]));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyRealTimeWaitsEndWhileGameTimeStands()
    {
        Time.Scale = 0;
        runner.StartRoutine(After(Wait.Seconds(0.5f), () => done.Add("game")));
        runner.StartRoutine(After(Wait.RealSeconds(0.5f), () => done.Add("real")));
        host.Run(1);
        Assert.Equal(["real"], done);

        Time.Scale = 0.5f;
        host.Run(0.9f);
        Assert.Equal(["real"], done);
        host.Run(0.2f);
        Assert.Equal(["real", "game"], done);
    }

    [Fact]
    public void ADelayedActionRunsOnceAfterItsWaitUnlessStoppedOrDeactivated()
    {
        var open = false;
        var once = runner.StartRoutine(Wait.Seconds(0.5f), () => done.Add("once"));
        var stopped = runner.StartRoutine(Wait.Seconds(0.5f), () => done.Add("stopped"));
        runner.StartRoutine(Wait.Until(() => open), () => done.Add("opened"));
        host.Run(0.4f);
        Assert.Empty(done);

        stopped.Stop();
        host.Run(0.2f);
        Assert.Equal(["once"], done);
        Assert.True(once.IsDone);

        open = true;
        host.Step();
        host.Run(1);
        Assert.Equal(["once", "opened"], done);

        var dropped = runner.StartRoutine(Wait.Seconds(0.1f), () => done.Add("dropped"));
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        host.Run(1);
        Assert.True(dropped.IsDone);
        Assert.Equal(["once", "opened"], done);
    }

    [Fact]
    public void ACountdownStartedAgainDropsItsWaitAndStartsAfterItRanOrWasDeactivated()
    {
        var timer = new Countdown(runner, () => done.Add("rang"));
        timer.Start(0.5f);
        host.Run(0.4f);
        timer.Start(0.5f);
        host.Run(0.4f);
        Assert.Empty(done);
        host.Run(0.2f);
        Assert.Equal(["rang"], done);
        Assert.False(timer.IsRunning);

        timer.Start(0.1f);
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        host.Run(0.5f);
        Assert.Equal(["rang"], done);

        timer.Start(0.1f);
        host.Run(0.5f);
        Assert.Equal(["rang", "rang"], done);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivationEvenFromInside()
    {
        runner.StartRoutine(After(After(null, () => runner.Owner.SetActive(false)), () => done.Add("too late")));
        runner.Enabled = false;
        host.Step();
        Assert.False(runner.Owner.IsActive);

        runner.Owner.SetActive(true);
        host.RunFrames(3);
        Assert.Empty(done);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineAndFailsTheHeadlessFrame()
    {
        runner.StartRoutine(After(null, () => throw new InvalidOperationException()));
        runner.StartRoutine(After(null, () => done.Add("other")));

        Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Equal(["other"], done);
        host.Step();
    }

    private static IEnumerator After(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
