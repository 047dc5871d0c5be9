namespace Vorpa.Platform;

/// <summary>A component that has a say in how large a layout makes its object.</summary>
public interface ILayoutElement
{
    /// <summary>The size wanted along the axis, or null for no opinion. Widths are settled before heights are asked for.</summary>
    LayoutSize? GetLayoutSize(Axis axis);
}

/// <summary>The least length that will do, the length wanted, and the weight with which spare room is claimed.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    public static LayoutSize Exactly(float length) => new(length, length);
}
