namespace Vorpa.Platform;

/// <summary>Keeps the view of the virtual camera on its object within the box around a shape; a view too large for it is centred.</summary>
public sealed class CameraConfiner : Component
{
    private Rect? box;

    public Collider? BoundingShape
    {
        get;
        set
        {
            field = value;
            InvalidateCache();
        }
    }

    /// <summary>Call after moving or changing the shape.</summary>
    public void InvalidateCache() => box = null;

    internal Vector2 Confine(Vector2 position, Vector2 halfView)
    {
        if (!BoundingShape.IsAlive())
        {
            return position;
        }

        var bounds = box ??= BoundingShape.Bounds;
        var lowest = Vector2.Min(bounds.Min + halfView, bounds.Center);
        var highest = Vector2.Max(bounds.Max - halfView, bounds.Center);
        return Vector2.Clamp(position, lowest, highest);
    }
}
