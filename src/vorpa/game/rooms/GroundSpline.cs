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
        for (int index = 0; index < Points.Count; index++)
        {
            SplinePoint from = Points[index];
            SplinePoint to = Points[(index + 1) % Points.Count];
            int segments = from.Mode == TangentMode.Linear && to.Mode == TangentMode.Linear ? 1 : SegmentsPerCurve;
            for (int segment = 0; segment < segments; segment++)
            {
                outline.Add(ToWorld(Between(from, to, (float)segment / segments)));
            }
        }

        return new GroundPatch([.. outline]);
    }

    public bool Overlaps(Collider area)
    {
        Vector2[] outline = ToPatch().Outline;
        Vector2 middle = area.Bounds.Center;
        for (int index = 0; index < outline.Length; index++)
        {
            Vector2 from = outline[index];
            Vector2 to = outline[(index + 1) % outline.Length];
            if (area.Contains(from) || area.Contains(Maths.ClosestOnSegment(middle, from, to)))
            {
                return true;
            }
        }

        return Geometry.Encloses([outline], middle);
    }

    private static Vector2 Between(SplinePoint from, SplinePoint to, float t)
    {
        Vector2 leaving = from.Position + (from.Mode == TangentMode.Linear ? Vector2.Zero : from.RightTangent);
        Vector2 arriving = to.Position + (to.Mode == TangentMode.Linear ? Vector2.Zero : to.LeftTangent);
        float rest = 1f - t;
        return rest * rest * (rest * from.Position + 3f * t * leaving) + t * t * (3f * rest * arriving + t * to.Position);
    }
}
