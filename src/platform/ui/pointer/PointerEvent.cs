namespace Vorpa.Platform;

/// <summary>Where a pointer is and where it was pressed, in the units of <see cref="Screen"/>.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default);
