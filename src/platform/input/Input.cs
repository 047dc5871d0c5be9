using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>This frame's fingers and keys. A press and its release never fall into the same frame.</summary>
public static class Input
{
    private static readonly AppLocal<InputState> State = new(() => new InputState());

    /// <summary>In the order in which they came down.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Value.Touches);

    /// <summary>Where the pointer was last seen, pressed or not.</summary>
    public static Vector2 PointerPosition => State.Value.PointerPosition;

    /// <summary>Notches the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => State.Value.Wheel;

    public static ReadOnlySpan<char> TypedText => CollectionsMarshal.AsSpan(State.Value.Typed);

    /// <summary>While set, it gets every key press and the game gets none.</summary>
    internal static Action<Key>? KeyThief
    {
        get => State.Value.KeyThief;
        set => State.Value.KeyThief = value;
    }

    /// <summary>True in the frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => State.Value.Pressed.Contains(key);

    internal static void BeginFrame(ReadOnlySpan<InputEvent> events) => State.Value.BeginFrame(events);
}
