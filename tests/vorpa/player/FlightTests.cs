/*
 * Flies the cat over a FiringRange, a flat floor far from the level, to check shooting, aiming and
 * the alternative touch controllers. Each test builds its own range, acts through the game driver
 * or straight on the cat, lets game time run, and then reads position, velocity, state or time
 * scale. Positions are measured from FiringRange.Origin. The range owns the running game, so it
 * must be disposed even when an assert throws, hence the using declarations.
 */
namespace Vorpa.Tests;

public class FlightTests
{
    private static readonly Vector2 Down = -Vector2.UnitY;

    [Fact]
    public void AFullShotAtTheFloorLiftsTheCatSevenToNineUnits()
    {
        using var range = new FiringRange();
        var start = range.CatPosition;

        range.Game.Shoot(Down);

        // HighestWithin runs the game for 2.5 seconds while it tracks the peak, so it has to come
        // first: the two asserts below it look at a cat that has already landed.
        Assert.InRange(range.HighestWithin(2.5f) - start.Y, 7, 9);
        Assert.Equal(PlayerState.GroundIdle, range.Cat.State);
        Assert.Equal(start.X, range.CatPosition.X, 0.05f);
    }

    [Fact]
    public void FiringDownwardsTwiceASecondClimbs()
    {
        using var range = new FiringRange();

        for (var shot = 0; shot < 6; shot++)
        {
            range.Game.Shoot(Down);
            range.Game.Run(0.45f);
        }

        // A single shot may lift the cat by 9 units at most, so passing 40 takes more than four
        // lifts stacked on each other, which works only if shots 0.45 seconds apart are all let
        // through.
        Assert.True(range.CatPosition.Y > 40, $"The cat got to {range.CatPosition.Y}.");
    }

    [Fact]
    public void TheCatSettlesWithinHalfASecondOfLanding()
    {
        using var range = new FiringRange();
        range.Game.Shoot(new Vector2(-1, -1));
        // Gives the cat time to leave the floor. Without it the wait below could be met by the
        // idle state from before the shot.
        range.Game.Run(0.3f);
        range.Game.WaitUntil(() => range.Cat.State == PlayerState.GroundIdle, "the landing");

        range.Game.Run(0.5f);

        Assert.InRange(range.CatPosition.X, 8, 16);
        Assert.Equal(0, range.Cat.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void GlancingOffAWallCostsNoHeight()
    {
        using var range = new FiringRange();
        var slant = new Vector2(-1, -2);
        range.Game.Shoot(slant);
        var inTheOpen = range.HighestWithin(2.5f);

        // The wall goes up 1.5 units to the right of where the first flight ended, because a shot
        // down and to the left throws the cat right. Block and CatPosition both count from Origin,
        // so no conversion is needed.
        FiringRange.Block(new Rect(range.CatPosition.X + 1.5f, 0, 3, 30));
        range.Game.Shoot(slant);

        Assert.Equal(inTheOpen, range.HighestWithin(2.5f), 0.2f);
    }

    [Fact]
    public void AimingSlowsTimeAndTheBazookaFollowsEvenAStraightDrag()
    {
        using var range = new FiringRange();

        var finger = range.Game.Aim(Down);
        Assert.Equal(range.Cat.slowTime, Time.Scale);
        Assert.Equal(180, range.Cat.InputHandler.ObjectRotation, 0.01f);

        range.Game.Release(finger);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnAimThatAPauseCutShortNeverFires()
    {
        using var range = new FiringRange();
        var finger = range.Game.Aim(Down);
        // The first Back opens the pause and the second closes it, while the finger stays down
        // throughout. Only the release after play resumes could fire the shot.
        range.Game.Back();
        range.Game.WaitFor(ElementNames.Pause);
        range.Game.Back();
        range.Game.WaitForControl();

        range.Game.Release(finger);

        Assert.True(range.HighestWithin(1) < 1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AShotWithinTheFireRateOnlyEndsTheAim()
    {
        using var range = new FiringRange();
        range.Cat.Fire(Vector2.UnitY * 150);
        var velocity = range.Cat.Velocity;

        // No game time passes between the two calls to Fire, so the second falls within the fire
        // rate. Charging first makes the cat aim, which gives the last assert something to see
        // ended.
        range.Cat.StartCharging();
        range.Cat.Fire(Vector2.UnitY * 150);

        Assert.Equal(velocity, range.Cat.Velocity);
        Assert.False(range.Cat.IsAiming);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("3")]
    public void TheOtherControllersPushTheCatTheWayOfTheFingerAndOnlyOnRelease(string controller)
    {
        using var range = new FiringRange();
        var handler = range.Cat.InputHandler;
        handler.SelectedInputName = controller;
        handler.UpdateActiveInput();

        handler.ControllerHide();
        handler.ControllerShow();
        Assert.Equal(0, range.Cat.Velocity.Length(), 0.01f);

        // The camera has stayed with the level, so the drag starts wherever the cat would be on an endless screen.
        var onCat = Player.MainCamera.WorldToScreen(range.Cat.Transform.Position);
        var input = handler.SelectedInput!;
        input.OnTouchEventStartedAction(onCat);
        input.OnTouchEventEndedAction(onCat + new Vector2(0, 600));

        // An upward share above 0.9 keeps the flight within about 26 degrees of straight up, the
        // way the finger was dragged.
        Assert.True(range.Cat.Velocity.Normalized().Y > 0.9f, $"The cat flew {range.Cat.Velocity}.");
    }

    [Fact]
    public void TheJoysticksRingTrailsAFingerThatRunsAway()
    {
        using var range = new FiringRange();
        var handler = range.Cat.InputHandler;
        handler.SelectedInputName = "3";
        handler.UpdateActiveInput();
        var joystick = (JoystickControllerInput)handler.SelectedInput!;
        var (start, end) = (new Vector2(200, 900), new Vector2(900, 900));

        joystick.OnTouchEventStartedAction(start);
        var ring = joystick.joystickRange.Position;
        joystick.OnPositionChangedAction(end, end);
        var finger = joystick.ScreenToWorldPosition(end);
        range.Game.Run(0.3f);
        // After 0.3 seconds the ring must have moved yet still be over 2.5 units short of the
        // finger, so it can't jump there. It comes to rest 2 units away.
        Assert.InRange(joystick.joystickRange.Position.X, ring.X + 0.01f, finger.X - 2.5f);

        range.Game.Run(1);
        Assert.Equal(2, Vector2.Distance(finger, joystick.joystickRange.Position), tolerance: 0.01f);
    }
}
