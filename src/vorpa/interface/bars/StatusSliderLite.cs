namespace QEL.Gui;

/// <summary>A bar that jumps to its value. Its rectangle is stretched over its parent.</summary>
public sealed class StatusSliderLite : BehaviourWrapper
{
    public bool flipedAxis;

    public void SetSliderSize(float value)
    {
        var bar = Owner.Rect();
        SimpleStatusBar.Shorten(bar, (bar.Parent?.Width ?? 0) * Maths.Clamp01(1 - value), flipedAxis);
    }
}
