/*
 * Checks camera behaviour at two levels. The first tests drive the whole game through GameDriver,
 * for shakes, zoom, lookahead, vignette and parallax; the later ones put a single camera component
 * on a bare HeadlessHost and step it. The host or driver must be created first and disposed last,
 * because scene objects, Time and the managers are used without being handed one.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class CameraTests
{
    [Fact]
    public void OnlyTwoNearbyShakesFireInATenthOfASecond()
    {
        using var game = GameDriver.InRun();
        var cameras = CameraManager.Instance;
        var near = SourceAt(new Vector2(3, 0));
        var far = SourceAt(new Vector2(20, 0));
        game.Run(0.2f);

        // Two near shakes fill the window and the third is refused, yet the far one still returns
        // true, so it is not held back by the cooldown.
        Assert.Equal(
            [true, true, false, true],
            new[] { near, near, near, far }.Select(cameras.GenerateCameraShakeImpulseWithPossibleCooldown));
        game.Run(0.15f);
        Assert.True(cameras.GenerateCameraShakeImpulseWithPossibleCooldown(near));

        // The sources are children of the camera manager's object, so the offset is a distance
        // from it and not a place in the level.
        ShakeSource SourceAt(Vector2 offset) => cameras.Owner.Child("Blast", offset).Add<ShakeSource>();
    }

    [Fact]
    public void TheViewSettlesAfterTheOpeningAndWidensInFlightAndLooksAheadAgainInTheNextStage()
    {
        using var game = GameDriver.InTutorial();
        var camera = CameraManager.MainCamera;
        // The resting size is taken from the current settings, so the test holds when they are
        // tuned.
        var atRest = CameraManager.Instance.CurrentSettings.stillZoommedInZoom;
        game.Run(5f);
        Assert.Equal(atRest, camera.Size, tolerance: 0.2f);
        Assert.Equal(0f, game.Game.mainVirtualCamera.Framing.LookaheadTime);

        game.Shoot(-Vector2.UnitY);
        game.Run(0.6f);
        Assert.True(camera.Size > atRest + 0.3f);

        // Lookahead is off in the tutorial's first stage, as asserted above, and must be on again
        // once the next stage has begun.
        game.AdvanceStage();
        game.Shoot(-Vector2.UnitY);
        game.Run(0.1f);
        Assert.True(game.Game.mainVirtualCamera.Framing.LookaheadTime > 0f);
    }

    [Fact]
    public void AVignetteThatWaitsForTheZoomStillClosesWhileTimeIsStopped()
    {
        using var game = GameDriver.InRun();
        var closed = false;
        // Pausing stops game time, so a wait for the zoom that counted scaled time would never
        // reach the callback.
        game.Main.OnPauseGameplay();

        game.Game.StartClosingVignetteAnimation(() => closed = true, isShop: true);
        game.Run(2.5f);

        Assert.True(closed);
    }

    [Fact]
    public void AParallaxLayerMakesUpItsShareOfTheCamerasTravel()
    {
        using var game = GameDriver.InRun();
        var layer = new SceneObject("Layer").Add<ParallaxHandler>();
        game.Host.Step();
        var eye = new SceneObject("Eye");
        layer.Transform.Position = Vector2.Zero;
        // This sets the starting point that later travel is measured from. A layer with default
        // settings then follows 3 of the eye's 10 units.
        layer.PrepareValues(eye.Transform, Vector2.Zero);

        eye.Transform.Position = new Vector2(10, 0);
        game.Host.Step();

        Assert.Equal(3f, layer.Transform.Position.X, precision: 4);
    }

    [Fact]
    public void TheCircleFadeRunsWhileTimeIsStopped()
    {
        using var host = new HeadlessHost();
        var fade = new SceneObject("Camera").Add<CameraCircleFade>();
        var opened = false;
        Time.Scale = 0;

        fade.AnimateOpen(() => opened = true);
        // The two runs add up to 2.4 s. The callback may come only with the full radius, not at
        // the 128 reached after 0.7 s.
        host.Run(0.7f);
        Assert.Equal((128f, false), (fade.radius, opened));
        host.Run(1.7f);
        Assert.Equal((CameraCircleFade.MaxRadius, true), (fade.radius, opened));
    }

    [Theory]
    [InlineData(2f, 20f)]
    [InlineData(0f, 40f)]
    public void ABigShakeTiltsBothWaysAndComesBackLevel(float distance, float widestTilt)
    {
        using var host = new HeadlessHost();
        var shake = new SceneObject("Camera").Add<CameraExplosionShake>();
        List<float> tilts = [];

        shake.ShakeTheCamera(new Vector2(distance, 0), CameraExplosionShake.ExplosionSize.Big);
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            tilts.Add(shake.Transform.Rotation);
        }

        // The spread is one and a half times the widest tilt, 30 for 20 and 60 for 40, which is
        // possible only if the camera swings past level to the other side.
        Assert.Equal(widestTilt * 1.5f, tilts.Max() - tilts.Min(), precision: 2);
        Assert.Equal(0f, tilts[^1]);
        // Only the tilt has to return to exactly 0. The position is still off its start after the
        // 60 frames.
        Assert.InRange(shake.Transform.Position.Length(), 0.01f, 8f);
    }

    [Fact]
    public void AKickJumpsAsideAndCreepsBack()
    {
        using var host = new HeadlessHost();
        var target = new SceneObject("Target");
        var kick = target.Add(new CameraKick { cameraTargetToBeKicked = target });
        host.Step();

        // A kick of 20 moves the target by just 1 unit, and at once, without waiting for a step.
        kick.KickTheCamera(new Vector2(20, 0));
        Assert.Equal(Vector2.UnitX, target.Transform.Position);
        host.Step(Time.FixedDelta);
        Assert.Equal(0.85f, target.Transform.Position.X, precision: 4);
        host.Run(0.5f);
        // The comparison is exact, so the way back has to end at the start and not merely come
        // close to it.
        Assert.Equal(Vector2.Zero, target.Transform.Position);
    }

    [Fact]
    public void ThePlainFollowerLeadsAMovingCatAndSettlesOnAStillOne()
    {
        using var host = new HeadlessHost();
        // The follower is given no target. The Player tag is what links it to this cat.
        var cat = new SceneObject("Cat") { Tag = Tags.Player }.Add(new Body { Kind = BodyKind.Kinematic });
        var follower = new SceneObject("Camera").Add<FollowCamera>();

        cat.Velocity = new Vector2(3, 0);
        host.Run(3f);
        Assert.True(follower.Transform.Position.X > cat.Transform.Position.X + 1);

        cat.Velocity = Vector2.Zero;
        host.Run(20f);
        Assert.Equal(cat.Transform.Position.X, follower.Transform.Position.X, tolerance: 0.05f);
    }
}
