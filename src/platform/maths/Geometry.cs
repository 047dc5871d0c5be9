/*
 * Answers plane geometry questions from the sign and size of cross products. The two ray tests
 * share a contract: distance enters as the farthest hit allowed and leaves as the hit found, so
 * calling them in turn on many shapes with the same variables ends with the nearest. A miss leaves
 * distance and normal untouched.
 */
namespace Vorpa.Platform;

/// <summary>Tests between points, segments, rays and outlines.</summary>
public static class Geometry
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive for an outline that runs counter-clockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        // Sums a fan of triangles around the first point, each cross product being twice a signed
        // area; fewer than three points give 0.
        var twice = 0f;
        for (var index = 2; index < outline.Length; index++)
        {
            twice += Cross(outline[index - 1] - outline[0], outline[index] - outline[0]);
        }

        return twice / 2;
    }

    /// <summary>By the even-odd rule.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2[]> outlines, Vector2 point)
    {
        var inside = false;
        foreach (var outline in outlines)
        {
            // Starting from the last point includes the closing edge. An outline therefore needs
            // at least one point.
            var start = outline[^1];
            foreach (var end in outline)
            {
                // A corner level with the point counts as below it, so two edges meeting there are
                // not both counted by mistake, and a level edge never reaches the division.
                if (start.Y > point.Y != end.Y > point.Y && point.X < start.X + (end.X - start.X) * (point.Y - start.Y) / (end.Y - start.Y))
                {
                    inside = !inside;
                }

                start = end;
            }
        }

        return inside;
    }

    internal static bool RunsAlongSide(Vector2 start, Vector2 end, Rect cell) =>
        (start.X == end.X && (start.X == cell.Min.X || start.X == cell.Max.X))
        || (start.Y == end.Y && (start.Y == cell.Min.Y || start.Y == cell.Max.Y));

    /// <summary>Whether the segments a and b come within <paramref name="reach"/> of each other.</summary>
    internal static bool AreWithin(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1, float reach)
    {
        // Strict signs find only true crossings. Segments that touch or lie in line give 0 here
        // and are caught below, since without a crossing the shortest gap always involves an end
        // point.
        var cross = Cross(a1 - a0, b0 - a0) * Cross(a1 - a0, b1 - a0) < 0 && Cross(b1 - b0, a0 - b0) * Cross(b1 - b0, a1 - b0) < 0;
        return cross
            || IsWithin(a0, b0, b1, reach) || IsWithin(a1, b0, b1, reach)
            || IsWithin(b0, a0, a1, reach) || IsWithin(b1, a0, a1, reach);
    }

    internal static bool RayMeetsSegment(
        Vector2 origin, Vector2 direction, Vector2 start, Vector2 end, ref float distance, ref Vector2 normal)
    {
        // A ray through the joint of two segments must not slip between them.
        const float Slack = 1e-5f;

        var along = end - start;
        var slant = Cross(direction, along);
        if (slant == 0)
        {
            return false;
        }

        // Solves origin + direction * travelled = start + along * share. The distance is in
        // lengths of direction.
        var travelled = Cross(start - origin, along) / slant;
        var share = Cross(start - origin, direction) / slant;
        if (travelled < 0 || travelled > distance || share < -Slack || share > 1 + Slack)
        {
            return false;
        }

        distance = travelled;
        // The sign of slant turns the normal against the ray, whichever way the segment runs.
        normal = along.Normalized().Perpendicular() * MathF.Sign(slant);
        return true;
    }

    internal static bool RayMeetsCircle(
        Vector2 origin, Vector2 direction, Vector2 center, float radius, ref float distance, ref Vector2 normal)
    {
        // Needs a unit direction, as miss is then the distance from the centre to the ray's line.
        // With the centre at (5, 3), radius 5 and a ray from zero along x, miss is 3 and the entry
        // lies at 5 - 4 = 1. From inside, the entry is behind the origin and counts as no hit.
        var miss = Cross(direction, center - origin);
        if (MathF.Abs(miss) > radius)
        {
            return false;
        }

        var travelled = Vector2.Dot(center - origin, direction) - MathF.Sqrt(radius * radius - miss * miss);
        if (travelled < 0 || travelled > distance)
        {
            return false;
        }

        distance = travelled;
        normal = (origin + direction * travelled - center).Normalized();
        return true;
    }

    private static bool IsWithin(Vector2 point, Vector2 start, Vector2 end, float reach) =>
        Vector2.DistanceSquared(point, Maths.ClosestOnSegment(point, start, end)) <= reach * reach;
}
