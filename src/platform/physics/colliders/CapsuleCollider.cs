/*
 * Describes the capsule as one segment, thickened by a radius in world units.
 */
namespace Vorpa.Platform;

/// <summary>A box whose shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override void Place(in Matrix3x2 toWorld)
    {
        // Scale and rotation are applied here and only the translation is left to the matrix,
        // because the radius must fit the scaled size.
        var half = size * Vector2.Abs(Transform.Scale) / 2;
        var radius = MathF.Min(half.X, half.Y);
        // An unrotated scaled size of (1, 3) gives radius 0.5 and end (0, 1), so the segment runs
        // from (0, -1) to (0, 1).
        var end = (half - new Vector2(radius)).Rotated(Transform.Rotation);
        SingleFigure(FigureKind.Rounded, 2).Set([-end, end], Matrix3x2.CreateTranslation(toWorld.Translation), radius);
    }
}
