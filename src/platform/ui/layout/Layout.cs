namespace Vorpa.Platform;

/// <summary>Runs the layouts of a tree of rectangles. Every canvas does so once a frame, before it is drawn.</summary>
public static class Layout
{
    /// <summary>Lays out the rectangle and all under it now, for code that needs the result at once.</summary>
    public static void Rebuild(UiRect rect)
    {
        // Widths first: how tall a text is depends on how wide it may be.
        Arrange(rect.Owner, Axis.Horizontal);
        Arrange(rect.Owner, Axis.Vertical);
    }

    internal static LayoutSize? SizeWantedBy(SceneObject owner, Axis axis)
    {
        foreach (var component in owner.Components)
        {
            if (component is ILayoutElement element && component.Enabled && element.GetLayoutSize(axis) is { } size)
            {
                return size;
            }
        }

        return null;
    }

    private static void Arrange(SceneObject owner, Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            owner.Get<UiRect>()?.Refresh();
        }

        if (owner.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        foreach (var child in owner.ChildSpan)
        {
            if (child.ActiveSelf)
            {
                Arrange(child, axis);
            }
        }
    }
}
