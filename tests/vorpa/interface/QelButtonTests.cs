/*
 * Buttons are built on the empty canvas that WidgetTest provides and driven by pointer input,
 * either through Host or by calling the handlers directly. Callbacks append to the shared Done
 * list, so an assertion on Done checks which events came and in what order. Time.Scale is 0
 * throughout, so the bounces and click animations here have to run without scaled time. Host.Step
 * and Host.Run are what move them on.
 */
namespace Vorpa.Tests;

public sealed class QelButtonTests : WidgetTest
{
    [Fact]
    public void SlidingOffAndBackOnLiftsAndSinksTheButtonAndStillClicks()
    {
        var button = Audible(Root.Button("", Tint.Green, () => Done.Add("clicked")));
        // The resting height has to be read before the first press, because the last check wants
        // the content back at exactly this value.
        var rest = button.Inside().AnchoredPosition.Y;

        Assert.Equal("ui/buttons/green-down", LookAfter(InputEvent.PointerDown(Middle)));
        Assert.True(button.Inside().AnchoredPosition.Y < rest);
        Assert.Equal("ui/buttons/green", LookAfter(InputEvent.PointerMove(Vector2.Zero)));
        Assert.Equal("ui/buttons/green-down", LookAfter(InputEvent.PointerMove(Middle)));
        Assert.Equal("ui/buttons/green", LookAfter(InputEvent.PointerUp(Middle)));
        Assert.Equal(rest, button.Inside().AnchoredPosition.Y);
        // The button sinks twice but the press sound is there once: sliding back on changes the
        // look without sounding again.
        Assert.Equal(["press sound", "click sound", "clicked"], Done);

        string? LookAfter(InputEvent input)
        {
            // A frame is run after each input, so the sprite that is read is the one the button
            // shows after handling it.
            Host.Send(input);
            Host.Step();
            return button.Require<Image>().Sprite?.Name;
        }
    }

    [Fact]
    public void ALockedASelectedAndADeadButtonNeverRunTheirClickEvent()
    {
        var button = Audible(Root.Button("", Tint.Green, () => Done.Add("clicked")));

        button.ApplyLockedState(() => Done.Add("refused"));
        Host.Tap(Middle);
        button.ApplySelectedState(true);
        Host.Tap(Middle);
        // Clearing the selected state first leaves Interactable as the one thing that can stop the
        // third tap.
        button.ResetState();
        button.Interactable = false;
        Host.Tap(Middle);

        // Three taps leave neither "clicked" nor "press sound". The locked state runs its own
        // action in place of the click event, and one of the two later taps is silent altogether.
        Assert.Equal(["click sound", "refused", "click sound"], Done);
        Assert.Equal(button.alphaForNonInteractable, VisibilityGroup.AlphaOf(button.Owner));
    }

    [Fact]
    public void AButtonLockedBeforeItIsFirstShownLooksLocked()
    {
        // The parent is hidden while the lock is applied, so the state has to be remembered and
        // turned into the grey sprite once the button becomes active.
        var button = Root.Hidden().Button("");
        button.ApplyLockedState();

        Root.Owner.SetActive(true);
        Host.Step();

        Assert.Equal("ui/buttons/grey", button.Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void ABouncingButtonActsAfterItsBounceAndOnceForADoubleClick()
    {
        var button = Root.CustomButton(200, 200, () => Done.Add("clicked"));
        button.clickSoundEnabled = false;

        Host.Tap(Middle);
        // The second tap falls into the bounce begun by the first and must not queue another
        // click. Done is still empty here because the action waits for the bounce to end.
        Host.Tap(Middle);
        Assert.Empty(Done);
        Host.Run(0.5f);

        Assert.Equal(["clicked"], Done);
        Assert.Equal(Vector2.One, button.Inside().Transform.LocalScale);
    }

    [Fact]
    public void ColourStyleAndOffsetFollowTheLookAndANewSetWaitsForTheNextOne()
    {
        var back = Root.Veil(Color.White);
        var text = back.Caption("Go");
        // In each set the first colour is for rest and the second for pressed. Set 0 gives white
        // and red, set 1 gives blue at rest.
        ImageColorStates[] colors = [new(Color.White, Palette.Red, default, default), new(Palette.Blue, default, default, default)];
        TextApplierStates styles = new(FontStyleNames.Plain, FontStyleNames.Display, "", "");
        var tint = back.With(new QelImageColorSwapper { colors = colors });
        back.With(new QelTextApplierColorSwapper { colors = colors, textContainer = text.Owner });
        back.With(new QelTextApplierSwapper { states = [styles], textContainer = text.Owner });
        back.With(new QelButtonContentOffset { content = text.Owner, pressedStateOffset = new Vector2(0, -8) });
        var button = Audible(back.With(new QelButton()));

        button.OnPointerDown(default);
        // A repeated press must not add the offset again: the content ends at -8, not -16.
        button.OnPointerDown(default);
        // Switching sets while pressed leaves the red in place. The next change of look takes blue
        // from set 1, while the text, whose swapper was not switched, returns to the white of set
        // 0.
        tint.SwitchType(1);
        Assert.Equal((Palette.Red.Base, Palette.Red.Base, FontStyleNames.Display, -8f), Look());

        button.OnPointerUp(default);
        Assert.Equal((Palette.Blue.Base, Color.White, FontStyleNames.Plain, 0f), Look());

        (Color, Color, string, float) Look() => (back.Color, text.Texts[0].Color, text.FontStyle.id, text.Owner.Rect().AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickWaitsForItsLongestAnimationGroupIfThatPlaysAndActsOnce(bool plays)
    {
        var slow = Root.Part("Slow");
        // When false, the 0.5 s group sits on an inactive part and must not count, which leaves
        // the 0.1 s group as the longest.
        slow.Owner.SetActive(plays);
        var animator = new QelMultipleGuiAnimationsAnimator
        {
            animationsOnClick =
            [
                Root.AnimationGroup("A").Plays(Root, Pose.Hold(0.1f)),
                Root.AnimationGroup("B").Plays(slow, Pose.Hold(0.5f)),
            ],
        };

        animator.BounceClick(() => Done.Add("clicked"));
        Host.Run(0.3f);
        // At 0.3 s the click is still pending if the 0.5 s group plays, and has already run if
        // just the 0.1 s group does.
        Assert.Equal(plays, Done.Count == 0);
        Host.Run(1);

        Assert.Equal(["clicked"], Done);
    }

    /// <summary>
    /// Turns both sounds into entries in Done, so their order relative to the click can be checked,
    /// and hands back the same button so that it can wrap the call that creates it.
    /// </summary>
    private QelButton Audible(QelButton button)
    {
        button.ClickSoundOnPressAction = () => Done.Add("press sound");
        button.ClickSoundOnClickAction = () => Done.Add("click sound");
        return button;
    }

    [Fact]
    public void AClickWhoseBounceIsCutShortIsDroppedForGood()
    {
        var button = Root.CustomButton(200, 200, () => Done.Add("clicked"));
        button.clickSoundEnabled = false;
        var content = button.Inside().Animation("Other", Pose.Scale(1, 0.1f));

        button.OnPointerClick(button.InvokeOnClick);
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        // Another animation is played to its end on the same content, to show that its completion
        // does not run the click left over from the interrupted bounce.
        content.Animate("Other");
        Host.Run(0.5f);

        Assert.Empty(Done);
    }
}
