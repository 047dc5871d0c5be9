/*
 * Animations are played on bare parts of the WidgetTest canvas, and the tests check their values
 * midway, their end state and how often their follow-up actions run. A test defines named
 * animations from poses, registers a follow-up with Then, starts one by name or triggers a group,
 * and advances time through Host. Done collects the follow-ups, so an entry too many or too few
 * shows a callback run twice or lost. The first two tests check the easing functions alone,
 * without any frames.
 */
namespace Vorpa.Tests;

public sealed class UiAnimationsTests : WidgetTest
{
    /// <summary>
    /// The spring climbs to its target by 0.333, having covered about half at half that time, then
    /// swings to 1.1039, falls back to 0.9832 and rests at 1.
    /// </summary>
    [Theory]
    [InlineData(0.1665f, 0.49925f)]
    [InlineData(0.333f, 1)]
    [InlineData(0.5f, 1.1039f)]
    [InlineData(0.75f, 0.9832f)]
    [InlineData(1.2f, 1)]
    public void ASpringOvershootsAndSettles(float t, float expected) =>
        Assert.Equal(expected, new AnimationPoint { animFunctionType = AnimFunc.springX }.Progress(t).X, 0.0002f);

    [Fact]
    public void EveryStandardEasingIsTheEngineCurveOfItsName()
    {
        // Limited to the standard curves, because the values outside this range have no engine
        // curve of the same name.
        foreach (var easing in Enum.GetValues<Easing>().Where(easing => easing is >= Easing.easeInSine and < Easing.animCurve))
        {
            // Cutting off "ease" turns easeInSine into InSine, the name to look up in the engine's
            // enum.
            Assert.Equal(Enum.Parse<Ease>($"{easing}"["ease".Length..]).At(0.3f), EasingTypes.GetSingleEase(0.3f, easing, null));
        }
    }

    [Fact]
    public void AMovementWobblesOnAfterArrivingAndEndsExactlyThere()
    {
        var part = Root.Part("Part");
        var wobble = new AnimationPoint { movementAnimation = true, time = 1, animFunctionType = AnimFunc.springXPostMovement };
        var animator = part.Animation("Go", Pose.MoveTo(Root.Part("Goal").At(10, 50), 0.2f).AndFade(0.5f), wobble);

        // The animation was defined as "Go": triggers are matched without regard to case.
        animator.Then(() => Done.Add("arrived")).Animate("GO");
        Host.Run(0.4f);
        Host.RunFrames(2); // Each point begins by waiting a frame.
        // The 0.2 s move is over and the wobble is about 0.2 s in: X is some 1.47 past its goal of
        // 10, while Y stays at 50 because this spring acts on X alone.
        Assert.Equal(11.47f, part.AnchoredPosition.X, 0.05f);
        Assert.Equal(50, part.AnchoredPosition.Y);

        Host.Run(1);
        // Compared without tolerance, because the wobble must leave no remainder behind.
        Assert.Equal(new Vector2(10, 50), part.AnchoredPosition);
        Assert.Equal(0.5f, part.Require<VisibilityGroup>().Alpha);
        Assert.Equal(["arrived"], Done);
    }

    [Fact]
    public void AnAnimationStartedByAPostActionCanBeStopped()
    {
        var part = Root.Part("Part");
        part.Animation("First", Pose.Hold(0.1f));
        var animator = part.Animation("Second", Pose.Scale(2, 1, Easing.easeLinear));
        // "First" ends after 0.1 s and its follow-up starts "Second" on the same animator, so at
        // 0.5 s the one second of scaling is still under way.
        animator.Then(self => self.Animate("Second")).Animate("First");
        Host.Run(0.5f);
        Assert.True(animator.AnimationIsRunning);

        animator.StopAnimation();
        var scale = part.Transform.LocalScale;
        Host.Run(1);

        // Without the stop the part would by now have grown to 2.
        Assert.Equal(scale, part.Transform.LocalScale);
    }

    [Fact]
    public void APlayStartedAgainHalfwayBeginsAfreshAndEndsOnce()
    {
        var part = Root.Part("Part");
        var animator = part.Animation("Grow", Pose.Scale(2, 1, Easing.easeLinear));
        animator.Animate("Grow");
        Host.Run(0.5f);
        var halfway = part.Transform.LocalScale;

        // Restarted before the first play is over. The old play has to be given up, or it would
        // end half a second from now and compete for the scale.
        animator.Then(() => Done.Add("grown")).Animate("Grow");
        Host.Run(0.5f);
        Assert.True(animator.AnimationIsRunning);
        // The new play starts from the size reached so far and takes its full second: from about
        // 1.5, half the way to 2 is about 1.75.
        Assert.Equal(halfway.X + ((2 - halfway.X) / 2), part.Transform.LocalScale.X, 0.05f);

        Host.Run(0.6f);
        Assert.Equal(Vector2.One * 2, part.Transform.LocalScale);
        Assert.Equal(["grown"], Done);
    }

    [Fact]
    public void ALoopOfInstantPointsLetsTheFrameGoOnAndEndsWhenAsked()
    {
        // Neither point takes any time, so a loop that did not wait for a frame between rounds
        // would never return.
        var animator = Root.LoopedAnimation("Flicker", Pose.Fade(0), Pose.Fade(1));
        animator.Then(() => Done.Add("ended")).Animate("Flicker");
        Host.RunFrames(3);
        Assert.Empty(Done);

        // The loop goes on until this is set, then finishes and runs its follow-up within the next
        // frame.
        animator.Stoploop = true;
        Host.Step();

        Assert.Equal(["ended"], Done);
    }

    [Fact]
    public void AGroupContinuesOnceAfterItsSlowestActiveMemberOrAtOnceIfNonePlays()
    {
        var group = Root.AnimationGroup("Show")
            .Plays(Root.Part("Quick"), Pose.Hold(0.2f))
            .Plays(Root.Part("Slow"), Pose.Hold(0.5f))
            .Plays(Root.Part("As slow"), Pose.Hold(0.5f))
            .Plays(Root.Part("Slowest").Hidden(), Pose.Hold(3));

        group.Then(() => Done.Add("played")).Trigger();
        Host.Run(0.4f);
        Assert.Empty(Done);
        Host.Run(0.2f);

        group.Then(() => Done.Add("skipped")).Trigger();
        // Jumps to the end state and drops the waiting follow-up: "skipped" does not appear, even
        // after the group has been triggered again and has played out.
        group.SetPostAnimateState();
        group.Trigger();
        Host.Run(1);

        Root.Hidden();
        // With the root hidden no member can play, so the follow-up has to run inside Trigger; no
        // frame passes before the check.
        group.Then(() => Done.Add("hidden")).Trigger();
        Assert.Equal(["played", "hidden"], Done);
    }

    [Fact]
    public void TheVignettePulsesFasterAsItsValueFalls()
    {
        Root.Animation("Clear", Pose.Fade(0));
        Root.Animation("Full", Pose.Fade(1));
        var animator = Root.LoopedAnimation("Loop", Pose.Fade(1, 1), Pose.Fade(0, 1));
        var vignette = Root.With(new VignetteController
        {
            loopAnimation = animator,
            clearTriggerName = "Clear",
            loopTriggerName = "Loop",
            fullTriggerName = "Full",
            startfullValue = 0.15f,
            startLoopValue = 0.4f,
        });

        // 0.2 lies between the full limit of 0.15 and the loop limit of 0.4, so the loop runs, and
        // far faster than the two fades of one second it was built from.
        vignette.UpdateValue(0.2f);
        Assert.Equal(0.15f, animator.GetAnimationLength("Loop"), 0.0001f);
        Assert.True(animator.AnimationIsRunning);
        // Above 0.4 the vignette is cleared, and below 0.15 it is fully shown. Both fades are
        // instant, so the alpha is right without a frame in between.
        vignette.UpdateValue(0.5f);
        Assert.Equal(0, VisibilityGroup.AlphaOf(Root.Owner));
        vignette.UpdateValue(0.1f);
        Assert.Equal(1, VisibilityGroup.AlphaOf(Root.Owner));
    }

    [Fact]
    public void ACharacterStaysHiddenUntilItsIntroIsUnderWayAndThenIdles()
    {
        // WidgetTest stops time, and this test lets it run at normal speed.
        Time.Scale = 1;
        var cat = Root.Character("cat");
        var visibility = cat.With(new VisibilityGroup());
        cat.With(new UiSkeletonStarter());

        Host.Run(0.2f);
        // The intro is already on the track while the character is still transparent, so its first
        // moments are not seen.
        Assert.Equal((0f, "intro"), (visibility.Alpha, cat.Tracks[Rig.BaseTrack].Clip?.Name));
        Host.Run(4);
        Assert.Equal((1f, "idle"), (visibility.Alpha, cat.Tracks[Rig.BaseTrack].Clip?.Name));
    }

    [Theory]
    [InlineData("idle", "cheer")]
    [InlineData("cheer", "cheer")]
    public void RandomTriggersAlternateAndOnlyRepeatWhenThereIsNoOther(string first, string second)
    {
        var cat = Root.Character("cat");
        var fidget = new RandomAnimationTrigger { animator = cat.With(new Animator()), triggerList = [new(first, 0), new(second, 0)] };
        cat.With(fidget);

        for (var frame = 0; frame < 8; frame++)
        {
            Host.Step();
            Done.Add(fidget.NextTrigger);
        }

        // Eight frames give seven neighbouring pairs. With two different triggers each pair must
        // differ; with the same name twice each must be equal.
        Assert.All(Done.Zip(Done.Skip(1)), pair => Assert.Equal(first == second, pair.First == pair.Second));
    }
}
