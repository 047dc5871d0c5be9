namespace Vorpa.Authoring;

public static partial class Kit
{
    /// <summary>Puts a part's middle this far from its parent's middle.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : Component => part.Pinned(Align.Center, x, y);

    /// <summary>
    /// Puts a part against an edge or into a corner of its parent, and then shifts it (y up).
    /// It grows and scales from that edge.
    /// </summary>
    public static T At<T>(this T part, Align edge, float x = 0, float y = 0)
        where T : Component
    {
        part.Pinned(edge, x, y).Owner.Rect().Pivot = edge.ToPoint();
        return part;
    }

    /// <summary>Puts a part's middle on an edge or corner of its parent, and then shifts it (y up).</summary>
    public static T Pinned<T>(this T part, Align spot, float x = 0, float y = 0)
        where T : Component
    {
        var rect = part.Owner.Rect();
        var size = rect.Size;
        rect.SetAnchors(spot.ToPoint(), spot.ToPoint());
        (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0.5f), size, new Vector2(x, y));

        // A part that is told where to be is not for a layout to move.
        if (part.Owner.Parent?.Get<LayoutGroup>() is not null)
        {
            part.Owner.GetOrAdd<LayoutItem>().Ignored = true;
        }

        return part;
    }

    public static T Sized<T>(this T part, float width, float height)
        where T : Component
    {
        var rect = StopHugging(part);
        var anchor = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.SetAnchors(anchor, anchor);
        rect.SizeDelta = new Vector2(width, height);
        return part;
    }

    /// <summary>Makes a part cover its parent but for a margin.</summary>
    public static T Stretched<T>(this T part, Padding margin = default)
        where T : Component
    {
        StopHugging(part.Pinned(Align.Center)).Stretch(margin);
        return part;
    }

    /// <summary>Makes a part a band across its parent, at the top, middle or bottom, shifted by <paramref name="y"/>.</summary>
    public static T Across<T>(this T part, Align edge, float height, float y = 0, float sideMargin = 0)
        where T : Component
    {
        var rect = StopHugging(part.At(edge, 0, y));
        var level = edge.ToPoint().Y;
        rect.SetAnchors(new Vector2(0, level), new Vector2(1, level));
        rect.SizeDelta = new Vector2(-2 * sideMargin, height);
        return part;
    }

    /// <summary>Makes a panel as high as what is put into it from now on, stacked. What it holds already stays where it is.</summary>
    public static Image Hugging(this Image panel, Padding padding, float spacing = 0)
    {
        foreach (var child in panel.Owner.Children)
        {
            child.GetOrAdd<LayoutItem>().Ignored = true;
        }

        panel.With(new ColumnLayout { FitHeight = true, Padding = padding, Spacing = spacing });
        return panel;
    }

    public static T Scaled<T>(this T part, float scale)
        where T : Component
    {
        part.Transform.LocalScale = new Vector2(scale);
        return part;
    }

    public static T Turned<T>(this T part, float degrees)
        where T : Component
    {
        part.Transform.LocalRotation = degrees;
        return part;
    }

    /// <summary>Gives a part the name by which its element looks it up, such as "QelButton.Cancel".</summary>
    public static T Named<T>(this T part, string name)
        where T : Component
    {
        part.Owner.Name = GuiElement.PartName<T>(name);
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Owner.SetActive(false);
        return part;
    }

    private static UiRect StopHugging(Component part)
    {
        if (part.Get<LayoutGroup>() is { } layout)
        {
            (layout.FitWidth, layout.FitHeight) = (false, false);
        }

        return part.Owner.Rect();
    }
}
