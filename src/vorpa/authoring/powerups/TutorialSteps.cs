namespace Vorpa.Authoring;

/// <summary>The look of a step in a screen's tutorial: all goes dark but one part, and the shopkeeper says a line about it.</summary>
internal static class TutorialSteps
{
    /// <summary>Further than any screen reaches.</summary>
    private const float ShadeReach = 3000;
    private const float SpeechHeight = 300;

    /// <param name="overlay">Lies over everything else, and has the same place and size as the subject's parent.</param>
    /// <param name="subject">What stays lit.</param>
    /// <param name="text">The keeper's line.</param>
    /// <param name="side">The edge of the subject, top or bottom, at which the keeper speaks.</param>
    public static TutorialObjects Step(this UiRect overlay, Component subject, string text, Align side)
    {
        var lit = subject.Owner.Rect();
        var mask = Over(overlay, lit, "Mask");
        var hole = mask.Group("Hole").Stretched(-14).With(new Mask());
        hole.Group("Shade").Stretched(-ShadeReach).With(new InvertedMask { Color = Palette.Outline.WithAlpha(0.72f) });

        var dialog = Over(overlay, lit, "Dialog");
        dialog.TapArea().Stretched(-ShadeReach);

        var speech = dialog.Panel(Surface.Board, 980, SpeechHeight).Pinned(side, 0, (side == Align.Top ? 1 : -1) * (SpeechHeight / 2 + 40));
        speech.Character("keeper", 0.7f).Pinned(Align.BottomLeft, 130, 30);
        speech.Paragraph(text, 46, lines: 4).Wide(520).Aligned(Align.Left).At(Align.Left, 290, 6);
        speech.RoundButton(Icons.Next, Tint.Green, size: 116).Pinned(Align.Right, -100, 4).Named("Next").Pulsing();

        return new TutorialObjects
        {
            mask = mask.Hidden().Owner,
            dialog = dialog.Hidden().Owner,
            enterDialogAnimations = dialog.AnimationGroup("Speak")
                .StartsFrom(speech, Pose.Scale(0.6f).AndFade(0))
                .Plays(speech, Pose.Scale(1, 0.25f, Easing.easeOutBack).AndFade(1)),
            exitDialogAnimations = dialog.AnimationGroup("Hush").Plays(speech, Pose.Scale(0.8f, 0.1f).AndFade(0)),
        };
    }

    private static UiRect Over(UiRect overlay, UiRect subject, string name)
    {
        var copy = overlay.Part(name);
        copy.SetAnchors(subject.AnchorMin, subject.AnchorMax);
        (copy.Pivot, copy.SizeDelta, copy.AnchoredPosition) = (subject.Pivot, subject.SizeDelta, subject.AnchoredPosition);
        return copy;
    }
}
