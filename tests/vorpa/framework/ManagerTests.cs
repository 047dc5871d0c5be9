/*
 * Checks two building blocks that other managers rest on: the single instance of `Manager<T>` and
 * the routines that `BehaviourWrapper` runs under an id. The small components at the end count
 * preparations and ask for the instance early.
 */
namespace Vorpa.Tests;

public sealed class ManagerTests : FrameworkTest
{
    [Fact]
    public void AManagerAskedForBeforeItsCreationIsPreparedOnceAndATwinIsDestroyed()
    {
        // The root is inactive while it is filled, so nothing is created until both components are
        // there. `EarlyBird` was added first and asks for the instance before `Counting` has had
        // its turn.
        var root = new SceneObject("Managers", active: false);
        root.Add(new EarlyBird());
        var first = root.Add(new Counting());
        root.SetActive(true);
        var twin = Add<Counting>();
        Host.Step();

        Assert.Same(first, Counting.Instance);
        // Being asked early must not lead to a second preparation, and the twin is destroyed
        // without any.
        Assert.Equal((1, 0), (first.Preparations, twin.Preparations));
        Assert.False(twin.Owner.IsAlive());

        root.Destroy();
        Host.Step();
        Assert.Null(Counting.Instance);
    }

    [Fact]
    public void AnIdIsBusyOnlyWhileItsRoutineRuns()
    {
        var host = Add<BehaviourWrapper>();
        var runs = 0;
        bool Start() => host.TryStartCoroutine("id", BehaviourWrapper.WaitingActionCoroutine(() => runs++, 1));

        // An empty routine is over as soon as it starts, so the id is free again for the next
        // line.
        Assert.True(host.TryStartCoroutine("id", Array.Empty<object>().GetEnumerator()));
        Assert.True(Start());
        Assert.False(Start());
        Host.Run(1.1f);
        Assert.True(Start());
        // Of the three routines started with `Start`, the first ends after its second, the next is
        // stopped here, and the last dies when its owner is deactivated. So `runs` stays at 1 even
        // after two more seconds.
        host.TryStopCoroutine("id");
        Assert.True(Start());
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Assert.False(host.IsCoroutineRunning("id"));
        Host.Run(2);
        Assert.Equal(1, runs);
    }

    private sealed class Counting : Manager<Counting>
    {
        public int Preparations { get; private set; }

        public override void Prepare() => Preparations++;
    }

    private sealed class EarlyBird : Component
    {
        protected override void OnCreated() => Assert.Equal(1, Counting.Instance.Preparations);
    }
}
