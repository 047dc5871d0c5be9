namespace Vorpa.Platform;

/// <summary>How letters are inked: a fill, an outline around it and a shadow under both. Lengths are in font sizes.</summary>
public sealed record TextMaterial
{
    public static readonly TextMaterial Plain = new();

    /// <summary>Multiplied by the label's colour.</summary>
    public Color Fill { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Black;

    public float OutlineWidth { get; init; }

    /// <summary>The colour of a copy drawn behind the letters; clear for none.</summary>
    public Color Underlay { get; init; } = Color.Clear;

    public Vector2 UnderlayOffset { get; init; }
}
