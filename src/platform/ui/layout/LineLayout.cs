namespace Vorpa.Platform;

/// <summary>How a row or column sizes its children along one axis.</summary>
public enum ChildSizing
{
    /// <summary>They keep the size they have.</summary>
    Own,

    /// <summary>They get the size their content asks for, and less when room is short.</summary>
    Preferred,

    /// <summary>They share out all the room there is.</summary>
    Fill,
}

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Stacks children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>What rows and columns have in common: children one after another along a main axis.</summary>
public abstract class LineLayout(Axis mainAxis) : LayoutGroup
{
    public float Spacing { get; set; }

    public ChildSizing ChildWidth { get; set; }

    public ChildSizing ChildHeight { get; set; }

    private protected override LayoutSize MeasureContent(List<UiRect> children, Axis axis)
    {
        var gaps = axis == mainAxis ? Spacing * Math.Max(children.Count - 1, 0) : 0;
        var total = LayoutSize.Exactly(gaps);
        foreach (var child in children)
        {
            var size = SizeOf(child, axis);
            total = axis == mainAxis
                ? new LayoutSize(total.Min + size.Min, total.Preferred + size.Preferred, total.Flexible + size.Flexible)
                : new LayoutSize(MathF.Max(total.Min, size.Min), MathF.Max(total.Preferred, size.Preferred));
        }

        return total;
    }

    private protected override void Arrange(List<UiRect> children, Axis axis, float room)
    {
        if (axis == mainAxis)
        {
            ArrangeAlong(children, axis, room);
        }
        else
        {
            ArrangeAcross(children, axis, room);
        }
    }

    private void ArrangeAlong(List<UiRect> children, Axis axis, float room)
    {
        var total = MeasureContent(children, axis);
        var spare = room - total.Preferred;
        var give = total.Preferred - total.Min;
        var squeeze = spare < 0 && give > 0 ? MathF.Min(-spare / give, 1) : 0;
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;

        var offset = StartOffset(axis, spare + squeeze * give - share * total.Flexible);
        foreach (var child in children)
        {
            var size = SizeOf(child, axis);
            var length = float.Lerp(size.Preferred, size.Min, squeeze) + share * size.Flexible;
            child.PlaceInSlot(axis, offset, length);
            offset += length + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> children, Axis axis, float room)
    {
        foreach (var child in children)
        {
            var size = SizeOf(child, axis);
            var length = MathF.Max(size.Min, size.Flexible > 0 ? room : MathF.Min(size.Preferred, room));
            child.PlaceInSlot(axis, StartOffset(axis, room - length), length);
        }
    }

    private LayoutSize SizeOf(UiRect child, Axis axis)
    {
        var ownLength = child.Size[(int)axis];
        switch (axis == Axis.Horizontal ? ChildWidth : ChildHeight)
        {
            case ChildSizing.Fill:
                return new LayoutSize(0, 0, 1);
            case ChildSizing.Preferred:
                return Layout.SizeWantedBy(child.Owner, axis) ?? LayoutSize.Exactly(ownLength);
            default:
                // A nested group that hugs its content has not been arranged yet, so its present size may be stale.
                return LayoutSize.Exactly(
                    child.Get<LayoutGroup>() is { } group && group.Fits(axis) ? group.Measure(axis).Preferred : ownLength);
        }
    }
}
