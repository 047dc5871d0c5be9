/*
 * Drives bars, sliders and counters through simulated time and compares their sizes or texts with
 * worked values. Widgets are built under the Root of WidgetTest, and its Host advances the clock,
 * so a glide can be examined at a chosen moment. Checks made before any time has passed tell
 * jumping widgets from gliding ones.
 */
namespace Vorpa.Tests;

public sealed class BarsAndCountersTests : WidgetTest
{
    [Theory]
    [InlineData(false, 0.25f, 0, -150)]
    [InlineData(true, 0.25f, 150, 0)]
    [InlineData(false, 1.5f, 0, 0)]
    [InlineData(false, -1, 0, -200)]
    public void ABarGlidesToItsShareAndNeverLeavesItsTrack(bool flipped, float value, float left, float right)
    {
        // On a track 200 wide, a value of 0.25 leaves 150 empty: the right offset becomes -150, or
        // the left one 150 when flipped. Values of 1.5 and -1 are held to a full and an empty bar.
        var bar = Root.Part("Track").Sized(200, 20).Group().With(new SimpleStatusBar { flipedAxis = flipped });

        bar.Value = value;
        Host.Run(1.1f);

        Assert.Equal((left, right), (bar.Rect.OffsetMin.X, bar.Rect.OffsetMax.X));
    }

    [Fact]
    public void AValueGivenBeforeTheBarIsFirstShownIsKept()
    {
        var mark = Root.Hidden().Part("Mark");
        var bar = Root.Part("Track").Sized(200, 20).Group().With(new ShieldBar { disabledMark = mark.Owner });
        // The value is set while the parent is hidden and has to survive activation. Here 1.5
        // gives half the track plus the mark, whereas a SimpleStatusBar would simply be full.
        bar.ForceValue(1.5f);

        Root.Owner.SetActive(true);
        Assert.Equal(100, bar.Rect.Width);
        Assert.True(mark.Owner.ActiveSelf);

        bar.ForceValue(1);
        Assert.False(mark.Owner.ActiveSelf);
    }

    [Fact]
    public void ANewTargetRestartsTheGlideFromTheShownNumber()
    {
        var text = Root.Caption();
        var counter = text.With(new SimpleCounterDisplay { textApplier = text, roundToInt = true });

        // After half a second the number stands at 50, and the new glide to 0 covers half of that
        // in the next half second, giving 25. Starting again from 100 would give 50.
        counter.Value = 100;
        Host.Run(0.5f);
        counter.Value = 0;
        Host.Run(0.5f);
        Assert.Equal("25", text.Text);

        // The forced value must also stop the running glide, or the following second would carry
        // the text on to 0. A half is shown as 2, not 3.
        counter.ForceValue(2.5f);
        Host.Run(1);
        Assert.Equal("2", text.Text);
    }

    [Fact]
    public void ACounterSpeedsUpToItsTargetAndItsPulseLeavesNoTrace()
    {
        var counter = Root.Counter(Icons.Heart);
        var text = counter.ItsText();

        counter.SetTargetValue(100);
        Host.RunFrames(4);
        Assert.True(text.Transform.LocalScale.X > 1.15f);
        Host.Run(0.3f);
        // An even count would be further along by now. The low range shows the slow start, and
        // half a second later the target is reached.
        Assert.InRange(int.Parse(text.Text), 15, 35);
        Host.Run(0.5f);

        Assert.Equal("100", text.Text);
        Assert.Equal(Vector2.One, text.Transform.LocalScale);
    }

    [Fact]
    public void ACounterThatIsTurnedBackOrHiddenHalfWayShowsItsTarget()
    {
        var counter = Root.Counter(Icons.Heart);
        counter.SetTargetValue(100);
        counter.SetTargetValue(0);
        Host.Run(0.4f);
        Assert.Equal("0", counter.ItsText().Text);

        counter.SetTargetValue(50);
        Host.Run(0.1f);
        // Hiding ends the count early, so the text must jump to 50 and the pulse scale return to
        // one at once.
        counter.Hidden();

        Assert.Equal("50", counter.ItsText().Text);
        Assert.Equal(Vector2.One, counter.ItsText().Transform.LocalScale);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 150)]
    public void AGlidingAndAJumpingSliderFillTheSameQuarter(bool flipped, float left)
    {
        var track = Root.Part("Track").Sized(200, 20).At(Align.BottomLeft);
        var gliding = track.Group("Gliding").With(new StatusSlider { flipedAxis = flipped });
        var jumping = track.Group("Jumping").With(new StatusSliderLite { flipedAxis = flipped });

        gliding.Value = 0.25f;
        jumping.SetSliderSize(0.25f);
        // No time has passed yet: the gliding slider still has its full width of 200, while the
        // jumping one is already at 50.
        Assert.Equal((200, 50), (gliding.Rect.Width, jumping.Owner.Rect().Width));

        Host.Run(1.1f);
        Assert.Equal(50, gliding.Rect.Width, 0.01f);
        // The track starts at the left screen edge, so a fill 50 wide is centred at 25, or at 150
        // + 25 = 175 when flipped.
        Assert.Equal(left + 25, gliding.Rect.ScreenCenter.X, 0.01f);
        Assert.Equal(left + 25, jumping.Owner.Rect().ScreenCenter.X, 0.01f);
    }

    [Fact]
    public void APulseOfItsOwnDoesNotCutACountShort()
    {
        var counter = Root.Counter(Icons.Heart);
        counter.TargetValue = 100;
        Host.Run(0.1f);

        counter.StartScaleAnimation();
        Host.Run(0.3f);

        // The range leaves out both 0 and 100, so a count that the extra pulse had reset or
        // finished would fail.
        Assert.InRange(int.Parse(counter.ItsText().Text), 1, 60);
    }
}
