namespace Vorpa;

/// <summary>The outline of a piece of ground while a level is being put together: a closed spline that can still be edited.</summary>
public sealed class GroundSpline : Component
{
    private const int SegmentsPerCurve = 8;

    /// <summary>In the piece's own space, which turns with it but is never scaled.</summary>
    public List<SplinePoint> Points { get; init; } = [];

    public Vector2 ToWorld(Vector2 local) => Transform.Position + local.Rotated(Transform.Rotation);

    public Vector2 ToLocal(Vector2 world) => (world - Transform.Position).Rotated(-Transform.Rotation);

    /// <summary>The finished outline, ready to be made into <see cref="Ground"/>.</summary>
    public GroundPatch ToPatch()
    {
        List<Vector2> outline = [];
        for (var index = 0; index < Points.Count; index++)
        {
            var from = Points[index];
            var to = Points[(index + 1) % Points.Count];
            var segments = from.Mode == TangentMode.Linear && to.Mode == TangentMode.Linear ? 1 : SegmentsPerCurve;
            for (var segment = 0; segment < segments; segment++)
            {
                outline.Add(ToWorld(Between(from, to, (float)segment / segments)));
            }
        }

        return new GroundPatch([.. outline]);
    }

    public bool Overlaps(Collider area)
    {
        var outline = ToPatch().Outline;
        var middle = area.Bounds.Center;
        for (var index = 0; index < outline.Length; index++)
        {
            var from = outline[index];
            var to = outline[(index + 1) % outline.Length];
            if (area.Contains(from) || area.Contains(Maths.ClosestOnSegment(middle, from, to)))
            {
                return true;
            }
        }

        return Geometry.Encloses([outline], middle);
    }

    private static Vector2 Between(SplinePoint from, SplinePoint to, float t)
    {
        var leaving = from.Position + (from.Mode == TangentMode.Linear ? Vector2.Zero : from.RightTangent);
        var arriving = to.Position + (to.Mode == TangentMode.Linear ? Vector2.Zero : to.LeftTangent);
        var rest = 1f - t;
        return rest * rest * (rest * from.Position + 3f * t * leaving) + t * t * (3f * rest * arriving + t * to.Position);
    }
}
