/*
 * Runs a director that steers one real camera by virtual ones. Each test starts with a virtual
 * camera following a target at the origin, then changes the target, bounds, priorities or shakes
 * and looks at the resulting view.
 */
namespace Vorpa.Platform.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Camera camera;
    private readonly VirtualCamera following;
    private readonly Transform target;

    public CameraTests()
    {
        camera = new SceneObject("camera").Add(new Camera());
        camera.Owner.Add(new CameraDirector());
        target = new SceneObject("target").Transform;
        following = new SceneObject("following").Add(new VirtualCamera { Follow = target });
        // Puts the following camera in charge before the test begins.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFastTargetStaysInViewAndATeleportedOneIsCutTo()
    {
        following.Framing.Damping = new Vector2(5);
        for (var frame = 0; frame < 120; frame++)
        {
            target.Position += new Vector2(0.7f, -0.7f);
            host.Step();
            // Checked in each frame, since damping could let the target slip out for a moment and
            // catch up later.
            Assert.True(camera.View.Contains(target.Position));
        }

        target.Position = new Vector2(-30, 4);
        host.Step();
        // The centre after a single step, despite the damping, proves a cut rather than a pan.
        Assert.Equal(new Vector2(0.5f), camera.WorldToViewport(target.Position));
    }

    [Fact]
    public void TheViewStaysInsideItsBoundsAndIsCentredWhereTheyAreTooNarrow()
    {
        // The area spans -2 to 8 across and -2 to 98 upwards. It is narrower than the view, which
        // centres it on 3, while the lower edge stops at -2.
        var bounds = new SceneObject("bounds").Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector2(10, 100),
            Offset = new Vector2(3, 48),
        });
        following.Owner.Add(new CameraConfiner { BoundingShape = bounds });
        host.Run(1);
        Assert.Equal(3, camera.View.Center.X, 0.02f);
        Assert.Equal(-2, camera.View.Y, 0.02f);
    }

    [Fact]
    public void AHigherCameraTakesOverGraduallyEvenWithTimeStopped()
    {
        Time.Scale = 0;
        var aiming = new SceneObject("aiming").Add(new VirtualCamera { Priority = 1, Size = 20 });
        host.Run(0.2f);
        // Part of the way from size 15 to 20; the blend has to run on real time, as the scale is
        // 0.
        Assert.InRange(camera.Size, 16, 19);
        host.Run(0.5f);
        Assert.Equal(20, camera.Size);

        aiming.Enabled = false;
        host.Run(0.5f);
        Assert.Equal(15, camera.Size);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void OnlyNearShakesAreFeltAndAllDieAway(float distance, bool isFelt)
    {
        var source = new SceneObject("blast").Add(new ShakeSource());
        source.Transform.Position = new Vector2(distance, 0);
        source.GenerateImpulse();
        host.Step();
        Assert.Equal(isFelt, camera.Transform.Position != Vector2.Zero);

        host.Run(source.Duration);
        // The target rests at the origin, so an exact zero shows that no remnant of the shake is
        // left.
        Assert.Equal(Vector2.Zero, camera.Transform.Position);
    }
}
