namespace QEL.Gui;

/// <summary>Shows a value from 0 to 1 as the filled part of a horizontal bar.</summary>
public class SimpleStatusBar : SimpleFloatAnimator
{
    /// <summary>What grows and shrinks, stretched over its parent; the bar's own rectangle if not set.</summary>
    public UiRect? rectTransform;

    /// <summary>The same rectangle, or a child of it that keeps the full width and is uncovered by it.</summary>
    public UiRect? fillObject;

    /// <summary>The filled part sits at the right end.</summary>
    public bool flipedAxis;

    public float startValue = 1;

    /// <summary>0 for the parent's width.</summary>
    public float maxWidth;

    /// <summary>The value at which the bar is full; it is empty at one less.</summary>
    protected virtual float FullValue => 1;

    private UiRect Bar => rectTransform ??= Rect;

    /// <summary>Pulls one end of a stretched rectangle in by a length.</summary>
    public static void Shorten(UiRect bar, float missing, bool fromLeft) =>
        bar.SetOffsets(new Vector2(fromLeft ? missing : 0, 0), new Vector2(fromLeft ? 0 : -missing, 0));

    protected override void OnCreated()
    {
        if (maxWidth == 0)
        {
            maxWidth = Bar.Parent?.Width ?? 0;
        }

        fillObject ??= Bar;
        fillObject.SetAnchors(Vector2.Zero, fillObject == Bar ? Vector2.One : Vector2.UnitY);
        fillObject.AnchoredPosition = Vector2.Zero;
        if (fillObject != Bar)
        {
            fillObject.Width = maxWidth;
        }

        if (!HasValue)
        {
            currentValue = startValue;
        }

        UpdateObject();
    }

    protected override void UpdateObject() => Shorten(Bar, maxWidth * Maths.Clamp01(FullValue - currentValue), flipedAxis);
}
