/*
 * Pages are registered with AddElement, then InitScrollSnap places the content on the selected
 * page, and setting ScrollEnabled starts the per-frame work. Each update first picks the page
 * nearest to the marker, then scales the children of all pages, and finally glides the content
 * unless the player is dragging. ScrollRectMoved and the hover handlers feed the drag state that
 * holds the glide back. The same code serves both directions by indexing vectors with the axis.
 */
namespace QEL.Gui;

/// <summary>Turns a scroll view into pages: the one nearest to a marker is selected, grows, and glides into place on release.</summary>
public sealed class ScrollSnap : Component, IPointerEnterHandler, IPointerExitHandler
{
    private const float GlideRate = 5;
    private const float ScaleSteps = 20;

    public SingleScreen? listener;
    public UiRect contentsPanel = null!;
    public UiRect? rectCenter;
    public ScrollView rectPanel = null!;
    public SnapDirection snapAxis;
    public bool scalingEnabled = true;
    public float minScale = 0.1f;

    /// <summary>The distance from one page to the next.</summary>
    public float forcedContentSize;

    /// <summary>Where the selected page rests, as a share of the view.</summary>
    public float positionOffset = 0.5f;

    /// <summary>The smallest scales of a page's children, used in turn.</summary>
    public List<float> scaleRules = [];

    private readonly List<ScrollSnapElement> elements = [];
    private float anchorPositionOffset;
    private float contentSize;
    private int scrollId;
    private bool userInput;
    private bool userHover;

    /// <summary>The way the pages are lined up.</summary>
    public enum SnapDirection
    {
        horizontal,
        vertical,
    }

    /// <summary>
    /// InitScrollSnap starts from this page. While scrolling is enabled, each update replaces it as
    /// soon as another page lies nearer to the marker.
    /// </summary>
    public int SelectedIndex { get; set; }

    public bool ScrollEnabled { get; set; }

    private static bool IsPointerHeld => Input.Touches is [{ IsOver: false }, ..];

    private bool IsHorizontal => snapAxis == SnapDirection.horizontal;

    /// <summary>
    /// The enum value doubles as a vector index, 0 for X and 1 for Y, so the order of
    /// SnapDirection's members matters.
    /// </summary>
    private int Axis => (int)snapAxis;

    private float RectPanelSize => rectPanel.Rect.Size[Axis];

    /// <summary>
    /// With an anchor offset of 200 and pages 200 apart, page 0 rests at 200 and page 2 at -200.
    /// </summary>
    private float SnapPosition => anchorPositionOffset - contentSize * SelectedIndex;

    private float Position
    {
        get => contentsPanel.AnchoredPosition[Axis];
        set => contentsPanel.AnchoredPosition = contentsPanel.AnchoredPosition.WithElement(Axis, value);
    }

    public static float GetScaleDeltaStep(float minScale) => (1 - minScale) / ScaleSteps;

    public void AddElement(UiRect rectTransform)
    {
        // Scale rules are read here, so fill them before adding pages. With three rules, the
        // fourth child takes the first rule again; with none, minScale applies.
        var children = rectTransform.Owner.Children.Select((child, index) =>
            new ScrollSnapElement(child.Rect(), [], scaleRules.Count > 0 ? scaleRules[index % scaleRules.Count] : minScale));
        elements.Add(new ScrollSnapElement(rectTransform, [.. children], minScale));
    }

    public void SetupElements(int scrollSnapId) => InitScrollSnap(scrollSnapId);

    public void InitScrollSnap(int scrollSnapId)
    {
        // Without pages or a marker nothing is set up, and the earlier position and id stay.
        if (elements.Count == 0 || rectCenter is null)
        {
            return;
        }

        scrollId = scrollSnapId;
        // The sign flips for vertical pages, so a higher index moves the content towards positive
        // Y instead of negative X.
        contentSize = MathF.Round(IsHorizontal ? forcedContentSize : -forcedContentSize);
        // Half a page is taken off so that the page's middle meets the resting point: a view of
        // 600, a share of 0.5 and pages of 200 give 300 - 100 = 200.
        anchorPositionOffset = positionOffset * RectPanelSize - contentSize / 2;
        Position = SnapPosition;
        userInput = false;
    }

    /// <summary>To be called whenever the scroll view moves.</summary>
    public void ScrollRectMoved() => UpdatePlayerInputState();

    public void OnPointerEnter(PointerEvent pointer) => userHover = true;

    public void OnPointerExit(PointerEvent pointer) => userHover = false;

    protected override void OnUpdate()
    {
        if (!ScrollEnabled || elements.Count == 0)
        {
            return;
        }

        // The pages can be destroyed while this component lives on; the first one answers for all,
        // and scrolling switches itself off.
        if (!elements[0].rectTransform.IsAlive())
        {
            ScrollEnabled = false;
            return;
        }

        SelectNearest();
        // Releasing the pointer ends the drag; only a later movement of the view under a held
        // pointer starts another.
        userInput &= IsPointerHeld;

        var blend = Maths.Clamp01(GlideRate * Time.Delta);
        if (scalingEnabled)
        {
            for (var i = 0; i < elements.Count; i++)
            {
                ScaleChildren(elements[i], grow: i == SelectedIndex, blend);
            }
        }

        if (!userInput)
        {
            // Each frame covers a share of the remaining distance, so 100 units at a blend of 0.1
            // shrink to 90. Below one unit it jumps to the exact place, because the easing alone
            // would only creep closer.
            Position = MathF.Abs(SnapPosition - Position) >= 1 ? Maths.Lerp(Position, SnapPosition, blend) : SnapPosition;
        }
    }

    private static void ScaleChildren(ScrollSnapElement page, bool grow, float blend)
    {
        foreach (var child in page.children)
        {
            var transform = child.rectTransform.Transform;
            if (grow ? transform.LocalScale.X < 1 : transform.LocalScale.X > child.minScale)
            {
                // The step leans from the fixed twentieth towards the current scale as blend
                // rises. For a minimum of 0.1 the fixed part is 0.045, and the clamp below catches
                // any overshoot.
                var step = Vector2.Lerp(new Vector2(child.scaleDeltaStep), transform.LocalScale, blend);
                transform.LocalScale = Vector2.Clamp(
                    transform.LocalScale + (grow ? step : -step),
                    new Vector2(child.minScale),
                    Vector2.One);
            }
        }
    }

    private void UpdatePlayerInputState()
    {
        rectPanel.Stop();
        // A drag must begin with the pointer over this object, but it goes on when the pointer
        // leaves while still held.
        userInput |= userHover && IsPointerHeld;
    }

    private void SelectNearest()
    {
        var nearest = SelectedIndex;
        for (var i = 0; i < elements.Count; i++)
        {
            // The strict comparison keeps the current page on a tie, so the listener hears
            // nothing.
            if (DistanceToMarker(i) < DistanceToMarker(nearest))
            {
                nearest = i;
            }
        }

        if (nearest != SelectedIndex)
        {
            SelectedIndex = nearest;
            listener?.OnScrollElementChanged(scrollId, nearest);
        }
    }

    // The marker is read afresh, because the window can be resized.
    private float DistanceToMarker(int index) =>
        MathF.Abs((elements[index].rectTransform.Transform.Position - (rectCenter ?? rectPanel.Rect).Transform.Position)[Axis]);
}
