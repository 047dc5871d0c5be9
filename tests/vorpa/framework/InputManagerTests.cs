/*
 * Checks which touch callbacks `InputManager` raises for pointer input from a headless host. The
 * constructor turns touches on and has each callback write a line with its Y values into `calls`,
 * which the tests compare in order.
 */
namespace Vorpa.Tests;

public sealed class InputManagerTests : FrameworkTest
{
    private readonly InputManager input;
    private readonly List<string> calls = [];

    public InputManagerTests()
    {
        input = Add<InputManager>();
        input.TouchControllersEnabled = true;
        input.onTouchEventStartedAction = at => calls.Add($"start {at.Y}");
        input.onPositionChangedAction = (to, from) => calls.Add($"move {from.Y}-{to.Y}");
        input.onTouchEventEndedAction = at => calls.Add($"end {at.Y}");
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void AStraightDragUpwardsIsFollowed(float x)
    {
        // Two frames split the 200 into two moves of 100, each starting where the last one ended.
        // An x of 0 shows that the very edge of the screen counts too.
        Host.Drag(new Vector2(x, 100), new Vector2(x, 300), frames: 2);

        Assert.Equal(["start 100", "move 100-200", "move 200-300", "end 300"], calls);
    }

    [Fact]
    public void UnderTheFilterEachTouchNeedsItsOwnPressOnTheArea()
    {
        input.InputFilterEnabled = true;
        // The first tap has no press on the area before it and is dropped. The flag lets the
        // second through and is used up by it, so the third is dropped again.
        Host.Tap(new Vector2(1, 1));
        input.InputFilterClick = true;
        Host.Tap(new Vector2(1, 2));
        Host.Tap(new Vector2(1, 3));

        Assert.Equal(["start 2", "end 2"], calls);
    }

    [Fact]
    public void AFingerLiftedWhileTouchesWereOffLeavesNothingBehind()
    {
        Host.Send(InputEvent.PointerDown(new Vector2(10, 10)));
        Host.Step();
        input.TouchControllersEnabled = false;
        // The finger lifts while touches are off, so no "end 10" is raised. The next tap must
        // start afresh at 50, without a move from 10.
        Host.Send(InputEvent.PointerUp(new Vector2(10, 10)));
        Host.RunFrames(2);
        input.TouchControllersEnabled = true;

        Host.Tap(new Vector2(50, 50));

        Assert.Equal(["start 10", "start 50", "end 50"], calls);
    }
}
