namespace Vorpa.Platform;

/// <summary>A picture with a pivot, measured in art pixels. <see cref="Sprites"/> hands them out.</summary>
public sealed class Sprite
{
    /// <summary>Art pixels to one world unit. One art pixel is one canvas unit.</summary>
    public const float PixelsPerUnit = 64;

    internal Sprite(string name, Texture texture, Rect bounds, Vector2 uvTopLeft, Vector2 uvBottomRight, SliceBorder border = default)
    {
        Name = name;
        Texture = texture;
        Bounds = bounds;
        UvTopLeft = uvTopLeft;
        UvBottomRight = uvBottomRight;
        Border = border;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>The picture's rectangle around its pivot, y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    public SliceBorder Border { get; }

    internal Vector2 UvTopLeft { get; }

    internal Vector2 UvBottomRight { get; }

    /// <summary>The texture coordinates of a point, given from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public Vector2 UvAt(Vector2 share) => UvTopLeft + (UvBottomRight - UvTopLeft) * new Vector2(share.X, 1 - share.Y);

    public override string ToString() => Name;
}
