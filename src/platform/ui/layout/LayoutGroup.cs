namespace Vorpa.Platform;

/// <summary>Places the active children of its object, and can make the object hug them.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutElement
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set; }

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>The object's own width follows its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The object's own height follows its content.</summary>
    public bool FitHeight { get; set; }

    public float PreferredWidth => Measure(Axis.Horizontal).Preferred;

    public float PreferredHeight => Measure(Axis.Vertical).Preferred;

    public LayoutSize? GetLayoutSize(Axis axis) => Measure(axis);

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    internal LayoutSize Measure(Axis axis)
    {
        var content = MeasureContent(CollectItems(), axis);
        return new LayoutSize(content.Min + Padding.Total(axis), content.Preferred + Padding.Total(axis));
    }

    internal void Arrange(Axis axis)
    {
        if (Fits(axis))
        {
            Rect.SetLength(axis, Measure(axis).Preferred);
        }

        Arrange(CollectItems(), axis, Rect.Size[(int)axis] - Padding.Total(axis));
    }

    private protected abstract LayoutSize MeasureContent(List<UiRect> children, Axis axis);

    private protected abstract void Arrange(List<UiRect> children, Axis axis, float room);

    /// <summary>Where content starts, from the left or top edge, when <paramref name="spare"/> room is left over.</summary>
    private protected float StartOffset(Axis axis, float spare)
    {
        var spot = Alignment.ToPoint();
        return Padding.Leading(axis) + spare * (axis == Axis.Horizontal ? spot.X : 1 - spot.Y);
    }

    private List<UiRect> CollectItems()
    {
        items.Clear();
        foreach (var child in Owner.ChildSpan)
        {
            if (child.ActiveSelf && child.Get<UiRect>() is { } rect && child.Get<LayoutItem>() is not { Ignored: true })
            {
                items.Add(rect);
            }
        }

        return items;
    }
}
