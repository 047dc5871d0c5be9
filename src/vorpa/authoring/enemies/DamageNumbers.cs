namespace Vorpa.Authoring;

/// <summary>The number that jumps out of a hit.</summary>
public static class DamageNumbers
{
    /// <summary>
    /// A shell and its blast land together, so the copies in the pool take turns at these, lest "20" and "6" read as one.
    /// </summary>
    private static readonly Vector2[] Peaks = [new(-80, 120), new(80, 150), new(-30, 200), new(100, 90)];

    public static readonly Template Popup = new("DamagePopup", root =>
    {
        var canvas = root.Child("Canvas").Add(new Canvas { InWorld = true, SortingLayer = SortingLayers.WorldInterface });
        var leap = Peaks[(root.Parent?.Children.Count ?? 0) % Peaks.Length];
        var origin = canvas.Part("Origin").At(leap.X * 0.8f, leap.Y / 4);
        var peak = canvas.Part("Peak").At(leap.X, leap.Y);
        var label = canvas.Part("Number").Sized(400, 100).With(new Label { Wrap = false });
        var motion = label.Animation(
            DamagePopup.PopAnimation,
            Pose.MoveTo(origin).AndScale(0.4f).AndFade(1),
            Pose.Scale(1.35f, 0.07f),
            Pose.MoveTo(peak, 0.45f).AndScale(1),
            Pose.Fade(0, 0.2f).AndScale(0.6f));
        motion.useLocalPos = true;
        root.Add(new DamagePopup
        {
            textMesh = label,
            uianim = motion,
            normalSize = 0.95f,
            normal = Ink(Palette.Cream.Highlight),
            crit = Ink(Palette.Gold),
            toxic = Ink(Palette.Green.Highlight),
            fire = Ink(Palette.Ginger),
            ice = Ink(Palette.Ice),
            toPlayer = Ink(Palette.Red.Highlight),
        });
    });

    private static TextMaterial Ink(Color fill) => new() { Fill = fill, Outline = Palette.Outline, OutlineWidth = 0.11f };
}
