/*
 * Gives each engine call its own bit; Component.Dispatch matches single values, so a combination
 * of flags calls nothing.
 */
namespace Vorpa.Platform;

/// <summary>The engine's calls to a component.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Created = 1 << 0,
    Activated = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Deactivated = 1 << 6,
    Destroyed = 1 << 7,
    FocusGained = 1 << 8,
    FocusLost = 1 << 9,
    Quit = 1 << 10,
}
