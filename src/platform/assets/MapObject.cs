namespace Vorpa.Platform;

/// <summary>How a map object is drawn in the editor.</summary>
public enum MapShape
{
    Point,

    /// <summary>A polyline.</summary>
    Path,

    /// <summary>A polygon or a rectangle.</summary>
    Area,
}

/// <summary>One object of a <see cref="TileMap"/>.</summary>
/// <param name="Type">What it is.</param>
/// <param name="Name">What other objects call it.</param>
/// <param name="Shape">How its points are to be read.</param>
/// <param name="Position">The point itself, the start of a path, or the middle of an area.</param>
/// <param name="Rotation">Degrees, counter-clockwise.</param>
/// <param name="Points">In world coordinates; none for a point.</param>
/// <param name="Properties">Its custom properties.</param>
public sealed record MapObject(
    string Type,
    string Name,
    MapShape Shape,
    Vector2 Position,
    float Rotation,
    Vector2[] Points,
    MapProperties Properties);
