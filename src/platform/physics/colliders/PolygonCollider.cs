namespace Vorpa.Platform;

/// <summary>Any closed outline. As a solid it blocks with its edges, so it suits what stands still.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] points = [];

    public Vector2[] Points
    {
        get => points;
        set => Reshape(ref points, value);
    }

    private protected override void Place(in Matrix3x2 toWorld)
    {
        if (points.Length > 0)
        {
            SingleFigure(FigureKind.Area, points.Length).Set(points, toWorld);
        }
    }
}
