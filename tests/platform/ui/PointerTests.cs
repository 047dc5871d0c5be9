/*
 * Sends made-up pointer, wheel and key input into a headless host and checks which control of a
 * canvas receives it. A test lays out boxes, marks some with `Listen`, and so has their down, up
 * and click calls written into the shared `heard` list, whose order is then compared. The boxes
 * are centred on `Middle` unless anchored elsewhere, so half a box's size tells whether an offset
 * hits it. Among siblings the one added later lies in front.
 */
namespace Vorpa.Platform.Tests;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> heard = [];

    [Fact]
    public void TheFrontmostBlockerIsHitAndItsNearestHandlerHears()
    {
        // 80 to the right lies outside "front", which reaches 50, but inside its clear child,
        // which reaches 100 and has no handler, so the event climbs to "front". 150 misses both
        // and lands on "back", which reaches 200. The decoration covers all of them, yet lets the
        // pointer through because its image does not set BlocksPointer.
        Listen(Box(Root, 400, 400, "back"));
        var front = Listen(Box(Root, 100, 100, "front"));
        Box(front, 200, 200).Add(new Image { Color = Color.Clear, BlocksPointer = true });
        Box(Root, 1000, 1000, "decoration").Add<Image>();

        Host.Tap(Middle + new Vector2(80, 0));
        Host.Tap(Middle + new Vector2(150, 0));

        Assert.Equal(["front down", "front up", "front click", "back down", "back up", "back click"], heard);
    }

    [Fact]
    public void ReleasingElsewhereEndsThePressWithoutAClick()
    {
        Listen(Box(Root, 400, 400, "back"));
        Listen(Box(Root, 100, 100, "front"));

        // The release lies over "back", but the up call still goes to the box that took the press,
        // and neither box gets a click.
        Host.Drag(Middle, Middle + new Vector2(150, 0));

        Assert.Equal(["front down", "front up"], heard);
    }

    [Theory]
    [InlineData(true, false, true, null)]
    [InlineData(true, true, false, "back click")]
    [InlineData(false, false, false, "front click")]
    public void AVisibilityGroupSwallowsOrPassesThePointerUnlessItIsDisabled(bool enabled, bool interactable, bool blocks, string? last)
    {
        // An enabled group that blocks but is not interactable swallows the tap, so nothing is
        // heard and the last entry is null. Without blocking, the tap falls through to "back". A
        // disabled group has no say, so "front" is clicked although both other flags are false.
        Listen(Box(Root, 400, 400, "back"));
        var group = Box(Root, 0, 0);
        group.Add(new VisibilityGroup { Enabled = enabled, Interactable = interactable, BlocksPointer = blocks });
        Listen(Box(group, 100, 100, "front"));

        Host.Tap(Middle);

        Assert.Equal(last, heard.LastOrDefault());
    }

    [Fact]
    public void AHigherCanvasTakesThePointerAlsoInAWindowOfAnotherShape()
    {
        // "above" is created first and is far smaller than "below", so its higher Order alone can
        // put it on top.
        var above = new SceneObject("above").Add(new Canvas { Order = 1 }).Owner;
        var button = Listen(Box(above, 60, 60, "above")).Rect();
        button.SetAnchors(new Vector2(0.9f), new Vector2(0.9f));
        Listen(Box(new SceneObject("below").Add<Canvas>().Owner, 5000, 5000, "below"));
        Host.Send(InputEvent.Resized(new Vector2(600, 800)));
        Host.Step();

        // After the resize, 0.9 of 600 by 800 is (540, 720), which is where the anchors must have
        // moved the button.
        Host.Tap(Screen.Size * 0.9f);

        Assert.Equal("above click", heard[^1]);
    }

    [Fact]
    public void DraggingAListClicksNoRowAndItSpringsBackToItsEnd()
    {
        var view = Box(Root, 400, 400);
        view.Add<Mask>();
        var content = Listen(Box(view, 400, 1000, "row"));
        var list = view.Add(new ScrollView { Content = content.Rect() });
        list.Progress = 0;

        // The view reaches 200 from its middle, so 300 is outside the mask and no row may hear the
        // tap, though the content is 1000 high.
        Host.Tap(Middle - new Vector2(0, 300));
        Assert.Empty(heard);

        // 900 is more than the 600 by which the content exceeds the view, so the list is pulled
        // past its end and needs the two seconds to spring back.
        Host.Drag(Middle, Middle + new Vector2(0, 900));
        Host.Run(2);
        Assert.Equal(["row down", "row up"], heard);
        Assert.Equal(AreaOf(view).Y, AreaOf(content).Y, 0.01f);

        // The drag let go outside the view, so the pointer has to return to the list before the
        // wheel can reach it.
        Host.Send(InputEvent.PointerMove(Middle));
        Host.Send(InputEvent.Wheel(1));
        Host.Run(2);
        Assert.InRange(list.Progress, 0.4f, 0.9f);
    }

    [Fact]
    public void KeysReachOnlyTheSelectedControl()
    {
        var field = Box(Root, 400, 80).Add(new TextField { Label = Box(Root, 400, 80).Add<Label>(), Submitted = heard.Add });
        var second = Box(Root, 1, 1).Add(new Button { Clicked = () => heard.Add("second") });
        var first = Box(Root, 1, 1).Add(new Button { Navigation = Navigation.None with { Down = second } });

        // Nothing is selected yet, so "no" must be lost. The tap then selects the field, 100 off
        // the middle to miss the two tiny buttons there. Left puts the caret before the "t" of
        // "cxt", Backspace takes the "x", and "a" makes it "cat".
        Type("no");
        Host.Tap(Middle + new Vector2(100, 0));
        Type("cxt");
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        Type("a");
        Host.Press(Key.Enter);
        // Down follows the navigation of `first` to `second`, which takes the selection and so
        // hears the Enter.
        first.Select();
        Host.Press(Key.Down);
        Host.Press(Key.Enter);

        Assert.Equal(["cat", "second"], heard);
        Assert.False(field.IsSelected);
    }

    private void Type(string text)
    {
        // All characters are sent before the one step, so a whole text arrives within a single
        // frame.
        foreach (var character in text)
        {
            Host.Send(InputEvent.Text(character));
        }

        Host.Step();
    }

    private SceneObject Listen(SceneObject box) => box.Add(new Listener(heard)).Owner;

    private sealed class Listener(List<string> heard) : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Owner.Name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{Owner.Name} up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Owner.Name} click");
    }
}
