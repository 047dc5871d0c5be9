namespace Vorpa.Platform;

/// <summary>A direction of layout; its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
