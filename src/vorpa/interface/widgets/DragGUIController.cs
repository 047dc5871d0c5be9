namespace QEL.Gui;

/// <summary>Turns a finished drag into a swipe. A sideways swipe wins over an upright one.</summary>
public sealed class DragGUIController : BehaviourWrapper, IDragHandler
{
    // Shares of the picture's width and height.
    public float dragXThreshold = 0.2f;
    public float dragYThreshold = 0.1f;

    public Action? onDragLeft;
    public Action? onDragRight;
    public Action? onDragUp;
    public Action? onDragDown;

    public void OnEndDrag(PointerEvent pointer)
    {
        var drag = (pointer.Position - pointer.PressPosition) / Screen.Size;
        if (MathF.Abs(drag.X) > dragXThreshold)
        {
            (drag.X < 0 ? onDragLeft : onDragRight)?.Invoke();
        }
        else if (MathF.Abs(drag.Y) > dragYThreshold)
        {
            (drag.Y < 0 ? onDragDown : onDragUp)?.Invoke();
        }
    }
}
