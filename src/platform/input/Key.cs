namespace Vorpa.Platform;

/// <summary>The keys that the game and its interface can tell apart. Typing arrives as text instead.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    BackQuote,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
