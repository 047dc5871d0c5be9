namespace Vorpa.Platform;

/// <summary>One of the nine spots of a box.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Converts an <see cref="Align"/> to numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The spot as shares of the box: (0, 0) is bottom left and (1, 1) top right.</summary>
    public static Vector2 ToPoint(this Align align)
    {
        var (row, column) = Math.DivRem((int)align, 3);
        return new Vector2(column / 2f, 1 - row / 2f);
    }
}
