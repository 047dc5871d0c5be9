namespace Vorpa.Platform;

/// <summary>
/// The rectangle of an interface object, y up. It hangs on two anchors, which are shares of its parent's rectangle, and its
/// pivot is its object's origin: moving the transform moves the rectangle, and the other way round.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);

    // Where the anchors put the pivot, in the parent's coordinates, as last worked out.
    private Vector2 anchorPoint;
    private Rect local;
    private Vector2 slot = new(float.NaN);

    // Made only by Rect(), so that no rectangle is ever without an object to move.
    internal UiRect()
    {
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's distance from where the anchors put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition - anchorPoint;
        set => Transform.LocalPosition = anchorPoint + value;
    }

    /// <summary>The lower left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin => AnchoredPosition - sizeDelta * pivot;

    /// <summary>The upper right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax => OffsetMin + sizeDelta;

    public Vector2 Size
    {
        get => local.Size;
        set => SizeDelta = value - AnchorSpan(ParentArea);
    }

    public float Width
    {
        get => local.Width;
        set => SetLength(Axis.Horizontal, value);
    }

    public float Height
    {
        get => local.Height;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>The rectangle in its own object's coordinates.</summary>
    public Rect Area => local;

    /// <summary>The middle, in the coordinates of <see cref="Transform.Position"/>.</summary>
    public Vector2 Center => Transform.ToWorld(local.Center);

    /// <summary>The middle, in the units of <see cref="Screen"/>.</summary>
    public Vector2 ScreenCenter => Center * ScaleFactor;

    public UiRect? Parent => Owner.Parent?.Get<UiRect>();

    private float ScaleFactor => GetInParent<Canvas>()?.ScaleFactor ?? 1;

    private Rect ParentArea => Parent?.local ?? default;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Refresh();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>Makes the rectangle cover its parent but for a margin, whatever size the parent takes.</summary>
    public UiRect Stretch(Padding margin = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    /// <summary>A point of the screen in the coordinates of <see cref="Area"/>.</summary>
    public Vector2 FromScreen(Vector2 point) => Transform.ToLocal(point / ScaleFactor);

    /// <summary>Whether a point, given like <see cref="Transform.Position"/>, lies inside.</summary>
    public bool Contains(Vector2 point) => Transform.Matrix.GetDeterminant() != 0 && local.Contains(Transform.ToLocal(point));

    internal void SetLength(Axis axis, float length)
    {
        var i = (int)axis;
        SizeDelta = sizeDelta.WithElement(i, length - AnchorSpan(ParentArea)[i]);
    }

    /// <summary>Takes the place a layout gives it, measured from the parent's left or top edge.</summary>
    internal void PlaceInSlot(Axis axis, float offset, float length)
    {
        var i = (int)axis;
        if (anchorMin[i] != anchorMax[i])
        {
            SetAnchors(anchorMin.WithElement(i, 0.5f), anchorMax.WithElement(i, 0.5f));
        }

        SetLength(axis, length);
        var parent = ParentArea;
        var start = axis == Axis.Horizontal ? parent.X + offset : parent.Max.Y - offset - length;
        var position = start + length * pivot[i] - anchorPoint[i];

        // While the slot stays where it was, an animation is free to move the object about.
        if (position != slot[i])
        {
            slot[i] = position;
            AnchoredPosition = AnchoredPosition.WithElement(i, position);
        }
    }

    /// <summary>Follows the parent's rectangle, and makes the children follow this one.</summary>
    internal void Refresh()
    {
        var parent = ParentArea;
        var point = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (point != anchorPoint)
        {
            Transform.LocalPosition = AnchoredPosition + point;
            anchorPoint = point;
        }

        var size = AnchorSpan(parent) + sizeDelta;
        var area = new Rect(-size * pivot, size);
        if (area != local)
        {
            local = area;
            foreach (var child in Owner.ChildSpan)
            {
                child.Get<UiRect>()?.Refresh();
            }
        }
    }

    internal override void OnParentChanged(bool keptWorldPose)
    {
        var position = Transform.LocalPosition;
        slot = new Vector2(float.NaN);
        Refresh();
        if (keptWorldPose && anchorMin == anchorMax)
        {
            Transform.LocalPosition = position;
        }
    }

    private Vector2 AnchorSpan(Rect parent) => parent.Size * (anchorMax - anchorMin);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }
}
