namespace Vorpa.Platform;

/// <summary>
/// Shows a rich text in its rectangle. For text in the world, put it under a canvas that is <see cref="Canvas.InWorld"/>.
/// </summary>
public class Label : Graphic, ILayoutElement
{
    private readonly TextBlock shown = new();

    // Measuring sets the text in other boxes than the real one, so each kind of question keeps its own answer.
    private TextBlock? unbounded;
    private TextBlock? wrapped;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Display;

    public float FontSize { get; set; } = 48;

    public TextMaterial Material { get; set; } = TextMaterial.Plain;

    public TextFlags Flags { get; set; }

    /// <summary>Extra room between letters, in font sizes.</summary>
    public float Spacing { get; set; }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.1f;

    public Align Alignment { get; set; } = Align.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Switch off for text that the player typed.</summary>
    public bool AllowTags { get; set; } = true;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 20;

    /// <summary>The size at which the text is really drawn.</summary>
    public float FittedSize => Shown.FontSize;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Shown.Size;

    /// <summary>Where the text lies as it is drawn, in the coordinates of the rectangle's <see cref="UiRect.Area"/>.</summary>
    public Rect TextArea => Shown.Span(Rect.Area, Alignment);

    /// <summary>True when the text sticks out of the rectangle, or a word of it had to be cut in two.</summary>
    public bool Overflows => Shown.Overflows;

    /// <summary>The room that the text takes with no line wrapped.</summary>
    public Vector2 PreferredSize => Measure(Text);

    private TextBlock Shown
    {
        get
        {
            shown.Set(SourceOf(Text), new TextBox(Rect.Size, FontSize, BestFit ? MinFontSize : FontSize, LineHeight, Wrap));
            return shown;
        }
    }

    /// <summary>The room that a text would take in this label with no line wrapped.</summary>
    public Vector2 Measure(string text) => Measure(unbounded ??= new TextBlock(), text, float.PositiveInfinity);

    /// <summary>The height that the text takes at its full size when wrapped to the width.</summary>
    public float HeightAt(float width) => Measure(wrapped ??= new TextBlock(), Text, width).Y;

    public LayoutSize? GetLayoutSize(Axis axis) => new LayoutSize(0, axis == Axis.Horizontal ? PreferredSize.X : HeightAt(Rect.Width));

    public override void Draw(DrawList list, Rect area) => Shown.Draw(list, area, Alignment, Material, Color);

    private Vector2 Measure(TextBlock block, string text, float width)
    {
        block.Set(SourceOf(text), new TextBox(new Vector2(width, float.PositiveInfinity), FontSize, FontSize, LineHeight, Wrap));
        return block.Size;
    }

    private TextSource SourceOf(string text) => new(text, Font, Flags, Spacing, AllowTags);
}
