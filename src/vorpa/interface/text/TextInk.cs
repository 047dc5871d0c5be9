namespace QEL.Gui;

/// <summary>How one layer of a <see cref="FontStyle"/> is painted. Lengths are in font sizes.</summary>
public class TextInk
{
    public Color fill = Color.White;

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color edge = Color.Hex("#2B1B3D");

    public float outlineWidth;

    /// <summary>How far the shadow drops; 0 for none.</summary>
    public float shadow;

    public TextMaterial Material => field ??= new TextMaterial
    {
        Fill = fill,
        Outline = edge,
        OutlineWidth = outlineWidth,
        Underlay = shadow > 0f ? edge : Color.Clear,
        UnderlayOffset = new Vector2(0f, -shadow),
    };
}
