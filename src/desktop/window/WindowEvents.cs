using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>Collects the window's input as it happens. Polling once a frame would miss a click that is over before the next poll.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    // Held in a field, because the collector cannot see that native code still calls it.
    private readonly Sdl.EventWatch watch;
    private readonly List<InputEvent> collected = [];
    private readonly List<InputEvent> taken = [];
    private Vector2 pictureSize;

    public WindowEvents()
    {
        // The click that brings the window to the front counts too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        watch = Collect;
        Sdl.AddEventWatch(watch, 0);
    }

    /// <summary>
    /// What has happened since the last call, with the pointer in screen units of the picture at that place in the window.
    /// </summary>
    public ReadOnlySpan<InputEvent> Take(Rect picture)
    {
        taken.Clear();
        if (picture.Size != pictureSize)
        {
            pictureSize = picture.Size;
            taken.Add(InputEvent.Resized(pictureSize));
        }

        foreach (var input in collected)
        {
            var isPointer = input.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp;
            taken.Add(isPointer ? input with { Value = ToScreen(input.Value, picture) } : input);
        }

        collected.Clear();
        return CollectionsMarshal.AsSpan(taken);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private static Vector2 ToScreen(Vector2 pixel, Rect picture) =>
        new Vector2(pixel.X + 0.5f - picture.X, picture.Max.Y - pixel.Y - 0.5f) * (Screen.Height / picture.Height);

    private static Key ToKey(int code) => code switch
    {
        '\e' => Key.Escape,
        '\r' or Sdl.KeypadEnter => Key.Enter,
        ' ' => Key.Space,
        '\t' => Key.Tab,
        '\b' => Key.Backspace,
        '`' => Key.BackQuote,
        Sdl.KeyDelete => Key.Delete,
        Sdl.KeyLeft => Key.Left,
        Sdl.KeyRight => Key.Right,
        Sdl.KeyUp => Key.Up,
        Sdl.KeyDown => Key.Down,
        Sdl.KeyHome => Key.Home,
        Sdl.KeyEnd => Key.End,
        _ => Key.None,
    };

    private int Collect(nint unused, SdlEvent* raw)
    {
        var pointer = new Vector2(raw->PointerX, raw->PointerY);
        switch (raw->Type)
        {
            case SdlEvent.Kind.MouseButtonDown when raw->Button == SdlEvent.LeftButton:
                collected.Add(InputEvent.PointerDown(pointer));
                break;
            case SdlEvent.Kind.MouseButtonUp when raw->Button == SdlEvent.LeftButton:
                collected.Add(InputEvent.PointerUp(pointer));
                break;
            case SdlEvent.Kind.MouseMotion:
                collected.Add(InputEvent.PointerMove(pointer));
                break;
            case SdlEvent.Kind.MouseWheel:
                collected.Add(InputEvent.Wheel(raw->WheelNotches));
                break;
            case SdlEvent.Kind.KeyDown when ToKey(raw->KeyCode) is not Key.None and var key:
                collected.Add(InputEvent.KeyDown(key));
                break;
            case SdlEvent.Kind.KeyUp when ToKey(raw->KeyCode) is not Key.None and var key:
                collected.Add(InputEvent.KeyUp(key));
                break;
            case SdlEvent.Kind.TextInput:
                collected.AddRange(Marshal.PtrToStringUTF8((nint)raw->Text)!.Select(InputEvent.Text));
                break;
            case SdlEvent.Kind.Window when raw->WindowChange is SdlEvent.FocusGained or SdlEvent.FocusLost:
                collected.Add(InputEvent.Focus(raw->WindowChange == SdlEvent.FocusGained));
                break;
        }

        return 0;
    }
}
