namespace Vorpa.Platform;

/// <summary>The margins of a sprite, in art pixels, that keep their size when it is stretched.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
