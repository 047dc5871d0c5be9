/*
 * Checks the lifecycle of objects and scenes, and how state and input behave across frames and
 * restarts. A Probe appends the name of a callback to heard as it gets it, so comparing that list
 * checks both presence and order. Changes such as destruction or scene activation are asked for
 * first and take effect in a later host step.
 */
namespace Vorpa.Platform.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void CallbacksComeInTheirOrderAndDestructionWaitsForTheFrameEnd()
    {
        var thing = new SceneObject("thing");
        thing.Add(new Probe(heard) { HearsUpdates = true });
        Assert.Equal(["created", "activated"], heard);

        thing.Destroy();
        Assert.True(thing.IsAlive());
        // The destroyed object still lives through this frame; 0.021 seconds is long enough for
        // one fixed tick, which is what the list below expects.
        host.Step(0.021f);

        Assert.Equal(["created", "activated", "start", "fixed", "update", "late", "deactivated", "destroyed"], heard);
        Assert.False(thing.IsAlive());
    }

    [Fact]
    public void AnInactiveChildIsCreatedOnItsFirstActivationOnly()
    {
        var template = new Template("pair", root => root.Child("hidden", active: false).Add(new Probe(heard)));
        var hidden = template.Instantiate().Children[0];
        Assert.Empty(heard);

        hidden.SetActive(true);
        // The child's own flag stays set while its parent is toggled, so it is deactivated and
        // activated but not created again.
        hidden.Parent!.SetActive(false);
        hidden.Parent.SetActive(true);

        Assert.Equal(["created", "activated", "deactivated", "activated"], heard);
    }

    [Fact]
    public void AHeldSceneIsBuiltOnceAndSleepsUntilItIsAllowed()
    {
        using var probed = new HeadlessHost(new ProbedLevels(heard));
        var load = Scenes.Load("level");
        load.AllowActivation = false;
        probed.RunFrames(3);
        Assert.Equal(["built"], heard);

        load.AllowActivation = true;
        probed.Step();

        Assert.Equal(["built", "created", "activated"], heard[..3]);
    }

    [Fact]
    public void AHeldSceneWaitsAndItsObjectsGoWithIt()
    {
        var load = Scenes.Load("level");
        load.AllowActivation = false;
        host.RunFrames(3);
        Assert.Equal((0.9f, false), (load.Progress, Scenes.Named("level")!.IsLoaded));

        load.AllowActivation = true;
        host.Step();
        // New objects go to the active scene, so the thing belongs to the level and is destroyed
        // with it.
        Scenes.Active = Scenes.Named("level")!;
        var thing = new SceneObject("thing");
        Scenes.Unload(Scenes.Active);
        host.Step();

        Assert.True(thing.IsDestroyed);
        Assert.Equal("Empty", Scenes.Active.Name);
    }

    [Fact]
    public void ReparentingUnderAMirroredParentKeepsTheWorldPose()
    {
        var parent = new SceneObject("parent");
        (parent.Transform.Position, parent.Transform.Rotation, parent.Transform.LocalScale) = (new Vector2(3, 1), 90, new Vector2(-2, 2));
        var child = new SceneObject("child");
        (child.Transform.Position, child.Transform.Rotation) = (new Vector2(5, 5), 30);

        // Needs a mirrored local pose: rotation 60 with scale (-0.5, 0.5) works, because the
        // mirror turns 60 into -60 and 90 - 60 is 30.
        child.SetParent(parent);

        Assert.True(Vector2.Distance(new Vector2(5, 5), child.Transform.Position) < 1e-4f);
        Assert.Equal((30f, Vector2.One), (child.Transform.Rotation, child.Transform.Scale));
    }

    [Fact]
    public void AppLocalStateStartsAfreshAfterARestart()
    {
        var counter = new AppLocal<int>(() => 7) { Value = 8 };
        host.Restart();
        Assert.Equal(7, counter.Value);
    }

    [Fact]
    public void AnInstantClickSpansTwoFramesAndASecondOneIsNotLost()
    {
        var (here, there) = (new Vector2(10, 20), new Vector2(30, 40));
        // Four events are queued before a single frame runs; the five frames below leave one spare
        // to show that nothing extra is reported.
        foreach (var place in new[] { here, there })
        {
            host.Send(InputEvent.PointerDown(place));
            host.Send(InputEvent.PointerUp(place));
        }

        var seen = new List<Touch>();
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            seen.AddRange(Input.Touches);
        }

        Assert.Equal(
            [(here, TouchPhase.Began), (here, TouchPhase.Ended), (there, TouchPhase.Began), (there, TouchPhase.Ended)],
            seen.Select(touch => (touch.Position, touch.Phase)));
    }

    private sealed class ProbedLevels(List<string> heard) : EmptyApplication
    {
        public override void Build(Scene scene)
        {
            // The first scene is left out, since the host builds it at start and would add an
            // entry of its own.
            if (scene.Name != FirstScene)
            {
                heard.Add("built");
                new SceneObject("thing").Add(new Probe(heard));
            }
        }
    }
}
