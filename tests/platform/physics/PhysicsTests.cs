/*
 * Drives bodies, triggers, cuttable ground and rays through the headless host. Place, Mover and
 * Floor build the scenes, and probes write contacts into a shared list where their order matters.
 * Most expected heights follow from the floor's top at 0 plus half the height of what rests on it.
 */
namespace Vorpa.Platform.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "hit wall")]
    [InlineData(true, "enter wall")]
    public void NothingTunnelsAtFortyUnitsASecond(bool isTrigger, string expected)
    {
        // At 40 units a second the shot crosses this wall in 0.00125 seconds, so checking only
        // where steps end would let it through.
        Place("wall", new Vector2(5.2f, 0)).Add(new BoxCollider { Size = new Vector2(0.05f, 10) });
        var shot = Mover("shot", Vector2.Zero, new CircleCollider { Radius = 0.1f, IsTrigger = isTrigger });
        shot.Owner.Add(new Probe(heard));
        (shot.GravityScale, shot.Velocity) = (0, new Vector2(40, 0));

        host.Run(0.5f);

        // Exactly one line must match; the list also holds the probe's other callbacks.
        Assert.Single(heard, expected);
        // A trigger flies on past the wall, while a solid shot is held by it.
        Assert.Equal(isTrigger, shot.Position.X > 5.2f);
    }

    [Fact]
    public void ATriggerReportsWhatItStartsInAndBothSidesHearTheExitWhenAHandlerSwitchesItOff()
    {
        Floor().Owner.Add(new Probe(heard, "floor "));
        // Wholly inside the floor, without touching its outline, so the overlap itself has to be
        // noticed.
        var blast = Place("blast", new Vector2(1, -2));
        // Switched off in the middle of the enter report: the floor must still hear that enter,
        // and both sides the exit.
        blast.Add(new Probe(heard, "blast ") { Entered = _ => blast.SetActive(false) });
        blast.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true });

        host.Run(0.1f);

        Assert.Equal(
            ["blast enter floor", "floor enter blast", "blast exit floor", "floor exit blast"],
            heard.Where(line => line.Contains("enter") || line.Contains("exit")));
    }

    [Fact]
    public void ARestingBodyFallsThroughAFreshHole()
    {
        var floor = Floor();
        var cat = Mover("cat", new Vector2(0, 2), new CapsuleCollider { Size = new Vector2(1.4f, 1.6f) });
        host.Run(1);
        // Half the capsule's height of 1.6. The body has come to rest, so it must notice when its
        // ground goes.
        Assert.Equal(0.8f, cat.Position.Y, 0.05f);

        var before = floor.Area;
        floor.Cut([new(-1.5f, 1), new(1.5f, 1), new(1.5f, -5), new(-1.5f, -5)]);
        host.Run(1);

        // The hole is 3 wide and reaches from 1 to -5, but only the 4 units of depth within the
        // floor count: 3 * 4 = 12.
        Assert.Equal(before - 12, floor.Area, 0.1f);
        Assert.True(cat.Position.Y < -6);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(8.125f)]
    public void AFloorHoldsAtAnyHeight(float height)
    {
        new SceneObject("floor").Add(
            new Ground([new GroundPatch(Spline.Round([new(-9, 0), new(9, 0), new(9, height), new(-9, height)], 1))], []));
        var ball = Mover("ball", new Vector2(0, 10), new CircleCollider());

        host.Run(1);

        Assert.Equal(height + 0.5f, ball.Position.Y, 0.05f);
    }

    [Fact]
    public void ABodySlidesOverChunkSeamsWithoutLosingSpeed()
    {
        Floor();
        // Without friction, a loss of speed could only come from the ground's seams. Three seconds
        // at 10 lead from -15 to 15, still on the floor.
        var cat = Mover(
            "cat",
            new Vector2(-15, 0.81f),
            new CapsuleCollider { Size = new Vector2(1.4f, 1.6f), Material = new(Friction: 0) });
        cat.Velocity = new Vector2(10, 0);

        host.Run(3);

        Assert.Equal(10, cat.Velocity.X, 0.1f);
        Assert.Equal(0.8f, cat.Position.Y, 0.05f);
    }

    [Fact]
    public void SlowMotionStillMovesABodyInEveryFrameAndNoStepRunsAtScaleZero()
    {
        var body = Mover("ball", Vector2.Zero, new CircleCollider());
        (body.GravityScale, body.Velocity) = (0, new Vector2(6, 0));
        (Time.Scale, Time.FixedDelta) = (0.1f, 0.002f);
        host.RunFrames(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Position.X;
            host.Step(1f / 144);
            // Speed 6 at scale 0.1 gives 0.6 a second. A frame brings about 0.0007 scaled seconds,
            // less than a fixed step of 0.002, so the position has to move between steps too.
            Assert.Equal(0.6f / 144, body.Position.X - before, 1e-4f);
        }

        var stopped = body.Position;
        (Time.Scale, Time.FixedDelta) = (0, 0);
        // A fixed step of 0 would never use up the elapsed time, so this also shows that the
        // frames come to an end.
        host.RunFrames(5);
        Assert.Equal(stopped, body.Position);
    }

    [Fact]
    public void AFrozenAxisHoldsAgainstGravityAndPushes()
    {
        var lift = Mover("lift", Vector2.Zero, new BoxCollider());
        (lift.FreezeY, lift.Velocity) = (true, new Vector2(0.1f, 0));
        Mover("load", new Vector2(0, 2), new BoxCollider());

        host.Run(1);

        Assert.Equal(0, lift.Position.Y);
        // Freezing one axis must leave the other free, even under the load.
        Assert.True(lift.Position.X > 0.02f);
    }

    [Theory]
    [InlineData(0, 5, 0, -1, 5f)]
    [InlineData(0, -1, 0, -1, 0f)]
    [InlineData(0, 5, 1, 0, 4f)]
    [InlineData(0, 5, 0, 1, null)]
    public void RaysHitTheNearestSurfaceAndAtZeroFromInside(float x, float y, float dx, float dy, float? distance)
    {
        Floor();
        var ball = Place("ball", new Vector2(5, 5));
        ball.Add(new CircleCollider { Radius = 0.5f });
        // Mirrored and doubled, the ball has a radius of 1, so the ray to the right from x 0 meets
        // it at 5 - 1 = 4.
        ball.Transform.LocalScale = new Vector2(-2, 2);

        var hit = Physics.Raycast(new Vector2(x, y), new Vector2(dx, dy), 20, LayerMask.All);

        // A miss becomes -1 on both sides, which no real distance can equal.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.02f);
    }

    private static SceneObject Place(string name, Vector2 position) => new(name) { Transform = { Position = position } };

    private static Body Mover(string name, Vector2 position, Collider collider)
    {
        var mover = Place(name, position);
        // Without rotation a body stays upright, which keeps its resting height predictable.
        var body = mover.Add(new Body { FreezeRotation = true });
        mover.Add(collider);
        return body;
    }

    /// <summary>
    /// 40 units wide and 4 deep, with its surface at height 0.
    /// </summary>
    private static Ground Floor() => new SceneObject("floor").Add(
        new Ground(
            [new GroundPatch([new(-20, -4), new(20, -4), new(20, 0), new(-20, 0)])],
            [new GroundCoat(Color.Black, 0.1f, 0.2f)])
        { IsCuttable = true });
}
