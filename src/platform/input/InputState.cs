/*
 * Queues the host's events and applies them in order at the start of each frame, until one would
 * hide a change that the frame must still show. That event and all behind it stay queued for a
 * later frame, so order is never broken. Touches, pressed keys, text and wheel are what the
 * frame's readers see, whereas held keys and the queue carry over between frames.
 */
namespace Vorpa.Platform;

/// <summary>Turns the host's stream of events into one state per frame, holding back what must wait for the next.</summary>
internal sealed class InputState
{
    private readonly Queue<InputEvent> waiting = new();
    private readonly HashSet<Key> held = [];

    public List<Touch> Touches { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public List<char> Typed { get; } = [];

    public Vector2 PointerPosition { get; private set; }

    public float Wheel { get; private set; }

    public Action<Key>? KeyThief { get; set; }

    public void BeginFrame(ReadOnlySpan<InputEvent> events)
    {
        Pressed.Clear();
        Typed.Clear();
        Wheel = 0;
        // Must come before the phases are reset, which would make an ended touch look like a
        // resting one and keep it in the list.
        Touches.RemoveAll(static touch => touch.IsOver);
        SetAllPhases(TouchPhase.Stationary);

        foreach (var input in events)
        {
            waiting.Enqueue(input);
        }

        // Peeks first, so that an event that must wait stays at the head. With a down and an up of
        // one finger queued together, this frame shows Began, the next Ended, and the one after
        // drops the touch.
        while (waiting.TryPeek(out var next) && !MustWait(next))
        {
            Apply(waiting.Dequeue());
        }
    }

    /// <summary>
    /// Moves may pile up on a finger within a frame, the last position winning, but nothing may
    /// overwrite a touch that has just begun or finished. A key's release waits only if its press
    /// was recorded in this frame.
    /// </summary>
    private bool MustWait(InputEvent input) => input.Kind switch
    {
        InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp =>
            IndexOf(input.Finger) is >= 0 and var index && Touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary),
        InputEventKind.KeyDown or InputEventKind.KeyUp => Pressed.Contains(input.Key),
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            // A second down of a finger already on the list falls through to the next case and
            // counts as a move.
            case InputEventKind.PointerDown when IndexOf(input.Finger) < 0:
                PointerPosition = input.Value;
                Touches.Add(new Touch(input.Finger, input.Value, TouchPhase.Began));
                break;
            case InputEventKind.PointerDown or InputEventKind.PointerMove:
                MoveFinger(input, TouchPhase.Moved);
                break;
            case InputEventKind.PointerUp:
                MoveFinger(input, TouchPhase.Ended);
                break;
            case InputEventKind.Wheel:
                Wheel += input.Value.Y;
                break;
            // A repeated down of a held key fails to be added, matches no case and is ignored.
            case InputEventKind.KeyDown when held.Add(input.Key):
                PressKey(input.Key);
                break;
            case InputEventKind.KeyUp:
                held.Remove(input.Key);
                break;
            case InputEventKind.Text:
                Typed.Add(input.Character);
                break;
            case InputEventKind.FocusGained:
                Engine.Current.SetFocus(true);
                break;
            case InputEventKind.FocusLost:
                // The releases will go to another window.
                SetAllPhases(TouchPhase.Canceled);
                // Otherwise the next press of such a key would be taken for a repeat and lost.
                held.Clear();
                Engine.Current.SetFocus(false);
                break;
            case InputEventKind.Resized:
                Screen.Resize(input.Value);
                break;
        }
    }

    private void PressKey(Key key)
    {
        // A stolen key never enters Pressed, so its release need not wait a frame.
        if (KeyThief is { } thief)
        {
            thief(key);
        }
        else
        {
            Pressed.Add(key);
        }
    }

    private void MoveFinger(InputEvent input, TouchPhase phase)
    {
        // Set even when the finger is not down, so a hovering pointer is followed without creating
        // a touch.
        PointerPosition = input.Value;
        if (IndexOf(input.Finger) is >= 0 and var index)
        {
            Touches[index] = new Touch(input.Finger, input.Value, phase);
        }
    }

    private void SetAllPhases(TouchPhase phase)
    {
        for (var index = 0; index < Touches.Count; index++)
        {
            Touches[index] = Touches[index] with { Phase = phase };
        }
    }

    /// <summary>
    /// Gives -1 when the finger has no touch, which callers test for.
    /// </summary>
    private int IndexOf(int finger)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != finger)
        {
            index--;
        }

        return index;
    }
}
