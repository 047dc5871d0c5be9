namespace Vorpa.Platform;

/// <summary>All that decides which glyphs a text becomes.</summary>
internal readonly record struct TextSource(string Text, Font Font, TextFlags Flags, float Spacing, bool AllowTags);

/// <summary>The box a text is set in. With a <c>MinSize</c> below <c>Size</c>, the text shrinks until it fits.</summary>
internal readonly record struct TextBox(Vector2 Room, float Size, float MinSize, float LineHeight, bool Wrap);

/// <summary>A text set in a box. It redoes only the work that a change of either calls for.</summary>
internal sealed partial class TextBlock
{
    private const int FitSteps = 7;

    /// <summary>Lines have air above and below their letters; a box may cut into this much of it, in font sizes.</summary>
    private const float Air = 0.15f;

    private readonly TextLayout layout = new();
    private TextSource? source;
    private TextBox? arrangedFor;

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public void Set(in TextSource text, in TextBox box)
    {
        if (source != text)
        {
            source = text;
            arrangedFor = null;
            layout.Text.Parse(text.Text, text.Font, text.Flags, text.Spacing, text.AllowTags);
        }

        if (arrangedFor != box)
        {
            arrangedFor = box;
            if (!TryFit(box, box.Size) && box.MinSize < box.Size)
            {
                Shrink(box);
            }
        }
    }

    private void Shrink(in TextBox box)
    {
        var (fits, tooLarge) = (box.MinSize, box.Size);
        for (var step = 0; step < FitSteps; step++)
        {
            var middle = (fits + tooLarge) / 2;
            (fits, tooLarge) = TryFit(box, middle) ? (middle, tooLarge) : (fits, middle);
        }

        TryFit(box, fits);
    }

    private bool TryFit(in TextBox box, float fontSize)
    {
        layout.Arrange(box.Room.X / fontSize, box.Wrap);
        FontSize = fontSize;
        Size = new Vector2(layout.Width, layout.Lines.Length * box.LineHeight) * fontSize;
        Overflows = layout.SplitsAWord || Size.X > box.Room.X + 1 || Size.Y - 2 * Air * fontSize > box.Room.Y;
        return !Overflows;
    }
}
