namespace Vorpa.Platform;

/// <summary>Where a pointer is, where it was pressed and how far it just moved, in the units of <see cref="Screen"/>.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default);
