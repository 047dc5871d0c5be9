/*
 * Compares the object under the pointer with what earlier calls of Route remembered, and sends the
 * differences as events. Route first updates hovering, then handles the touch's phase, then the
 * wheel. Press chooses the press and drag targets, Drag may take the press away from its target,
 * and Release ends both. The fields carry this state from one call to the next, so the order of
 * the steps matters.
 */
namespace Vorpa.Platform;

/// <summary>Turns the moves and presses of the first finger into events for the interface objects under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press may wander and still be a click.</summary>
    private const float DragThreshold = 22;

    private static readonly AppLocal<PointerRouter> Router = new(() => new PointerRouter());

    /// <summary>
    /// Holds the object under the pointer and its parents, each from its enter event to its exit
    /// event.
    /// </summary>
    private readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Position is renewed by each Route, while PressPosition keeps its value until the next Press.
    /// </summary>
    private PointerEvent pointer;
    private SceneObject? pressed;
    private SceneObject? draggable;
    private bool isDragging;

    public static PointerRouter Current => Router.Value;

    public void Route()
    {
        // Without a touch the phase is null too, so a bare pointer can hover and turn the wheel
        // but not press.
        Touch? finger = Input.Touches is [var first, ..] ? first : null;
        var position = finger?.Position ?? Input.PointerPosition;
        pointer = pointer with { Position = position };

        var hit = Canvases.HitTest(position);
        hit = VisibilityGroup.AllowInput(hit) ? hit : null;
        Hover(hit);

        switch (finger?.Phase)
        {
            case TouchPhase.Began:
                Press(hit);
                break;
            case TouchPhase.Moved:
                Drag();
                break;
            case TouchPhase.Ended:
                // The last movement may be what passes the threshold, so it is checked before
                // Release decides on a click.
                Drag();
                Release(hit);
                break;
            case TouchPhase.Canceled:
                // With no object under the finger there is no click, but the up and end-drag
                // events still go out.
                Release(null);
                break;
        }

        if (Input.Wheel != 0)
        {
            Handlers.Send<IWheelHandler, float>(
                Handlers.Nearest<IWheelHandler>(hit), Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    private void Hover(SceneObject? hit)
    {
        // Backwards, because removing an entry shifts those after it.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit is null || !hit.IsWithin(left))
            {
                hovered.RemoveAt(i);
                Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        // Stops at the first parent already in the list, since that one's own parents were entered
        // with it.
        for (var entered = hit; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Send<IPointerEnterHandler>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Press(SceneObject? hit)
    {
        pointer = new PointerEvent(pointer.Position, pointer.Position);
        pressed = Handlers.Nearest<IPressHandler>(hit);
        draggable = Handlers.Nearest<IDragHandler>(hit);
        // Pressing anything but the selected object deselects it; the pressed object is not
        // selected here.
        if (Selection.Current != pressed)
        {
            Selection.Current = null;
        }

        Send<IPointerDownHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // The distance must exceed the threshold: from (100, 100), a move to (100, 122) can still
        // click, and one to (100, 123) starts a drag.
        if (draggable is not null && !isDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold)
        {
            isDragging = true;
            if (pressed != draggable)
            {
                // Scrolling a list must not click the button under the finger.
                EndPress();
            }

            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (isDragging)
        {
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private void Release(SceneObject? hit)
    {
        // Worked out before EndPress, which clears the pressed object.
        var clicked = !isDragging && Handlers.Nearest<IPressHandler>(hit) == pressed ? pressed : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging)
        {
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        (draggable, isDragging) = (null, false);
    }

    private void EndPress()
    {
        Send<IPointerUpHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Handlers.Send(target, pointer, call);
}
