/*
 * Describes the rectangle as one convex figure whose corners lie half the size from the centre.
 */
namespace Vorpa.Platform;

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override void Place(in Matrix3x2 toWorld)
    {
        var half = size / 2;
        // Size (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5) and (-1, 0.5), which toWorld then
        // scales, turns and moves.
        SingleFigure(FigureKind.Convex, 4).Set([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toWorld);
    }
}
