namespace Vorpa.Authoring;

public static partial class Kit
{
    private const float TextWidth = 720;
    private const float LineRoom = 1.25f;

    /// <summary>A text that is too long for its box shrinks, down to this share of its size.</summary>
    private const float SmallestFit = 0.55f;

    /// <summary>White letters with a heavy outline and a shadow.</summary>
    public static TextApplier Title(this Component parent, string text = "", int size = 88) =>
        parent.Styled(text, size, FontStyleNames.Display);

    /// <summary>White outlined letters, readable on anything: names, numbers, prices.</summary>
    public static TextApplier Caption(this Component parent, string text = "", int size = 56) =>
        parent.Styled(text, size, FontStyleNames.NormalThinOutline);

    /// <summary>Plum running text for cream panels, in a box of so many lines.</summary>
    public static TextApplier Paragraph(this Component parent, string text = "", int size = 48, int lines = 1) =>
        parent.Styled(text, size, FontStyleNames.Body).Sized(TextWidth, size * (LineRoom + (lines - 1) * 1.1f));

    /// <summary>A bare label, for what has no need of a <see cref="TextApplier"/>.</summary>
    public static Label PlainLabel(this Component parent, string text = "", int size = 44) => parent.Part("Label")
        .Sized(TextWidth, size * LineRoom)
        .With(new Label { Text = text, FontSize = size, Font = Font.Body, Color = Palette.Outline });

    public static TextApplier Aligned(this TextApplier text, Align alignment)
    {
        text.Texts.ForEach(layer => layer.Alignment = alignment);
        return text;
    }

    public static TextApplier Colored(this TextApplier text, Color color)
    {
        // Running text is dark by its style, and no colour would show on that.
        text.styleName = text.styleName == FontStyleNames.Body ? FontStyleNames.Plain : text.styleName;
        text.ChangeColor(color);
        return text;
    }

    /// <summary>Sets the width of a text's box, and keeps its height.</summary>
    public static TextApplier Wide(this TextApplier text, float width) => text.Sized(width, text.Owner.Rect().Height);

    /// <summary>Makes a long text shrink instead of wrapping, where a second line would look cramped.</summary>
    public static TextApplier OneLine(this TextApplier text)
    {
        text.Texts.ForEach(layer => layer.Wrap = false);
        return text;
    }

    /// <summary>Makes the box as wide as the text, so that it sits snugly in a row.</summary>
    public static TextApplier Snug(this TextApplier text)
    {
        text.autosizeRectWidth = true;
        text.OneLine().UpdateRectSize();
        return text;
    }

    private static TextApplier Styled(this Component parent, string text, int size, string style)
    {
        var box = parent.Part("Text").Sized(TextWidth, size * LineRoom);
        box.Group(FontStyle.WhiteLayer).With(new Label { Text = text, FontSize = size, BestFit = true, MinFontSize = size * SmallestFit });
        return box.With(new TextApplier { text = text, fontSize = size, styleName = style });
    }
}
