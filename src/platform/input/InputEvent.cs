namespace Vorpa.Platform;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    FocusGained,
    FocusLost,
    Resized,
}

/// <summary>One thing the host saw happen. Pointer positions are in <see cref="Screen"/> units.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Value = default,
    int Finger = 0,
    Key Key = Key.None,
    char Character = '\0')
{
    public static InputEvent PointerDown(Vector2 position, int finger = 0) => new(InputEventKind.PointerDown, position, finger);

    public static InputEvent PointerMove(Vector2 position, int finger = 0) => new(InputEventKind.PointerMove, position, finger);

    public static InputEvent PointerUp(Vector2 position, int finger = 0) => new(InputEventKind.PointerUp, position, finger);

    /// <summary>Notches turned away from the player are positive.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, new Vector2(0, notches));

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Text(char character) => new(InputEventKind.Text, Character: character);

    public static InputEvent Focus(bool focused) => new(focused ? InputEventKind.FocusGained : InputEventKind.FocusLost);

    /// <summary>The picture, without its bars, now has this size in device pixels.</summary>
    public static InputEvent Resized(Vector2 pixels) => new(InputEventKind.Resized, pixels);
}
