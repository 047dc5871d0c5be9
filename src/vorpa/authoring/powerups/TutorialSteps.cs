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
        Shade(mask.Group("Hole").Stretched(-14));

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

    private static void Shade(UiRect hole)
    {
        var dark = Palette.Outline.WithAlpha(0.72f);
        Side(new Vector2(0, 1), new Vector2(1, 1), new Vector2(-ShadeReach, 0), new Vector2(ShadeReach, ShadeReach));
        Side(new Vector2(0, 0), new Vector2(1, 0), new Vector2(-ShadeReach, -ShadeReach), new Vector2(ShadeReach, 0));
        Side(new Vector2(0, 0), new Vector2(0, 1), new Vector2(-ShadeReach, 0), Vector2.Zero);
        Side(new Vector2(1, 0), new Vector2(1, 1), Vector2.Zero, new Vector2(ShadeReach, 0));

        void Side(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            var veil = hole.Veil(dark).Rect;
            veil.SetAnchors(anchorMin, anchorMax);
            veil.SetOffsets(offsetMin, offsetMax);
        }
    }
}
