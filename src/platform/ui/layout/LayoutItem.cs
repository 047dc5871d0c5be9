namespace Vorpa.Platform;

/// <summary>Overrides what the parent's layout makes of this object.</summary>
public sealed class LayoutItem : Component, ILayoutElement
{
    /// <summary>The layout neither moves the object nor keeps room for it.</summary>
    public bool Ignored { get; set; }

    public LayoutSize? Width { get; set; }

    public LayoutSize? Height { get; set; }

    public int LayoutPriority => 1;

    public LayoutSize? GetLayoutSize(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
