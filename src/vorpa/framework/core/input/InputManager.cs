namespace QEL.Managers;

/// <summary>Turns fingers into touches with a start, moves and an end, for whichever aim controller has put in its callbacks.</summary>
public class InputManager : Manager<InputManager>
{
    /// <summary>Only this many fingers, counted in the order they came down, can be accepted.</summary>
    public int maxTouchesCount = 4;

    /// <summary>Gets the new position, then the previous one.</summary>
    public Action<Vector2, Vector2>? onPositionChangedAction;
    public Action<Vector2>? onTouchEventStartedAction;
    public Action<Vector2>? onTouchEventEndedAction;
    public DefaultBinds defaultBinds = new();

    private readonly Dictionary<int, TouchEvent> inputEvents = [];

    public bool TouchControllersEnabled { get; set; }

    /// <summary>While set, a touch counts only if it began on the filter area, and not on a button lying over it.</summary>
    public bool InputFilterEnabled { get; set; }

    /// <summary>Set by a press on the filter area, and used up by the end of an accepted touch.</summary>
    public bool InputFilterClick { get; set; }

    public override void Prepare() => defaultBinds.PrepareBinds();

    public void ResetInput() => inputEvents.Clear();

    public void ResetCallbacks()
    {
        onPositionChangedAction = null;
        onTouchEventStartedAction = null;
        onTouchEventEndedAction = null;
    }

    protected override void OnUpdate()
    {
        TouchInputUpdate();
        defaultBinds.TriggerBinds();
    }

    private void TouchInputUpdate()
    {
        if (!TouchControllersEnabled)
        {
            return;
        }

        var touches = Input.Touches;
        for (var orderId = 0; orderId < touches.Length; orderId++)
        {
            var touch = touches[orderId];

            // A new touch starts clean, even when the same finger was lifted unseen while touches were switched off.
            if (touch.Phase == TouchPhase.Began || !inputEvents.TryGetValue(touch.FingerId, out var touchEvent))
            {
                touchEvent = inputEvents[touch.FingerId] = new TouchEvent();
            }

            if (touch.Phase != TouchPhase.Stationary)
            {
                TouchEventPosChanged(touchEvent, touch.Position);
            }

            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    TouchEventStarted(touchEvent, orderId);
                    break;
                case TouchPhase.Ended:
                    TouchEventEnded(touchEvent);
                    TouchEventClose(touch.FingerId);
                    break;
                case TouchPhase.Canceled:
                    TouchEventClose(touch.FingerId);
                    break;
            }
        }
    }

    // Each step asks again whether touches are on, because the callback of the step before may have switched them off.
    private void TouchEventPosChanged(TouchEvent touchEvent, Vector2 position)
    {
        if (!TouchControllersEnabled)
        {
            return;
        }

        if (touchEvent.enabled && position != touchEvent.lastPos)
        {
            onPositionChangedAction?.Invoke(position, touchEvent.lastPos);
        }

        touchEvent.lastPos = position;
    }

    private void TouchEventStarted(TouchEvent touchEvent, int orderId)
    {
        touchEvent.enabled = TouchControllersEnabled && orderId < maxTouchesCount && (!InputFilterEnabled || InputFilterClick);
        touchEvent.startPos = touchEvent.lastPos;
        if (touchEvent.enabled)
        {
            onTouchEventStartedAction?.Invoke(touchEvent.startPos);
        }
    }

    private void TouchEventEnded(TouchEvent touchEvent)
    {
        if (TouchControllersEnabled && touchEvent.enabled)
        {
            onTouchEventEndedAction?.Invoke(touchEvent.lastPos);
            InputFilterClick = false;
        }
    }

    private void TouchEventClose(int eventId) => inputEvents.Remove(eventId);

    private sealed class TouchEvent
    {
        public Vector2 startPos;
        public Vector2 lastPos;

        /// <summary>The touch was accepted when it began, so its callbacks fire.</summary>
        public bool enabled;
    }
}
