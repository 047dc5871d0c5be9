namespace Vorpa.Platform;

/// <summary>What a piece of a rich text is, and so which of its fields count.</summary>
internal enum PieceKind
{
    Letter,
    Blank,
    Sprite,
    LineBreak,

    /// <summary>Moves the pen to a share of the line's width.</summary>
    Position,
}

/// <summary>One letter, picture or pen movement of a rich text. Lengths are in font sizes.</summary>
internal struct TextPiece
{
    public PieceKind Kind;
    public Font? Font;
    public ushort Glyph;
    public string? SpriteId;
    public Color? Color;
    public float Scale;
    public float Width;

    /// <summary>How far the pen moves on; for <see cref="PieceKind.Position"/>, the share of the line to move to.</summary>
    public float Advance;

    public bool MayStartLine;

    /// <summary>Where the layout put it: the pen's distance from the start of its line.</summary>
    public float X;
}
