namespace Vorpa.Platform;

/// <summary>A circle. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    private protected override void Place(in Matrix3x2 toWorld)
    {
        var scale = Vector2.Abs(Transform.Scale);
        SingleFigure(FigureKind.Rounded, 1).Set([Vector2.Zero], toWorld, radius * MathF.Max(scale.X, scale.Y));
    }
}
