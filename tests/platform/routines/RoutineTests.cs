/*
 * Checks when routines end, stop or are reused, by running a headless host for set spans of time.
 * Actions append a name to done, so its contents show both which routines got through and in what
 * order. The runner's probe writes to a list of its own, which keeps lifecycle callbacks out of
 * done.
 */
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

        // At half speed the remaining 0.5 game seconds take one real second: 0.9 gives 0.45, and
        // 0.2 more gives 0.55.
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
        // Switching off and on with no frame between still ends the routine.
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        host.Run(1);
        Assert.True(dropped.IsDone);
        Assert.Equal(["once", "opened"], done);
    }

    [Fact]
    public void AnEndedHandleCarriesTheNextRoutineButOneStillRunningOrOfAnotherComponentDoesNot()
    {
        var first = runner.StartRoutine(Wait.Seconds(0.5f), () => done.Add("first"));
        // A handle whose routine still runs cannot be taken over, so a new one comes back.
        var beside = runner.StartRoutine(Wait.Seconds(0.5f), () => done.Add("beside"), first);
        Assert.NotSame(first, beside);
        host.Run(0.6f);

        var again = runner.StartRoutine(After(Wait.Seconds(0.5f), () => done.Add("again")), first);
        Assert.Same(first, again);
        Assert.False(again.IsDone);
        // Here the old handle has ended but belongs to another component.
        var other = new SceneObject("other").Add(new Probe([])).StartRoutine(Wait.Seconds(0.1f), () => done.Add("other"), beside);
        Assert.NotSame(beside, other);

        host.Run(0.6f);
        Assert.Equal(["first", "beside", "other", "again"], done);
        Assert.True(again.IsDone);
    }

    [Fact]
    public void AnActionMayStartItsOwnEndedHandleAgainWithoutEndingTheNewRoutine()
    {
        Routine? echo = null;
        void Ring()
        {
            done.Add("ring");
            if (done.Count < 3)
            {
                // Stopping from within the action ends the handle, so the next line can reuse it;
                // when the action returns, the old run must not mark the new one done.
                runner.StopRoutine(echo);
                echo = runner.StartRoutine(Wait.Seconds(0.1f), Ring, echo);
            }
        }

        echo = runner.StartRoutine(Wait.Seconds(0.1f), Ring);
        host.Run(1);
        Assert.Equal(["ring", "ring", "ring"], done);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivationEvenFromInside()
    {
        // The inner routine is the outer one's wait: it runs first, deactivates the owner, and so
        // cuts off the outer action.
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
        // Must not throw again: the failed routine is gone.
        host.Step();
    }

    /// <summary>
    /// Runs nothing until a runner advances it; wait may be null, a Wait or another routine body.
    /// </summary>
    private static IEnumerator After(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
