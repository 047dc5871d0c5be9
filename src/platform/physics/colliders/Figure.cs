/*
 * Answers closest-point, overlap and ray queries for one part of a collider, on paths that are
 * already in world space. The queries tell figures apart by whether they are closed and by their
 * radius: they look for an enclosed point first and then walk the segments. Bounds is stored, not
 * computed on demand, so Measure has to run after the points change; Set does that itself.
 */
namespace Vorpa.Platform;

/// <summary>How a figure's points are to be read.</summary>
internal enum FigureKind
{
    /// <summary>All within the radius of one point or one segment.</summary>
    Rounded,
    Convex,

    /// <summary>Closed outlines, filled by the even-odd rule.</summary>
    Area,
}

/// <summary>One part of a collider in world space: paths, thickened by a radius.</summary>
internal sealed class Figure(FigureKind kind, Vector2[][] paths)
{
    public FigureKind Kind => kind;

    public Vector2[][] Paths => paths;

    public float Radius { get; private set; }

    public Rect Bounds { get; private set; }

    /// <summary>For a tile of a larger area, its cell: edges along the cell's sides lie inside that area and block nothing.</summary>
    public Rect? Cell { get; init; }

    public List<Solver.Fixture> Fixtures { get; } = [];

    public Solver.Body? OwnBody { get; set; }

    /// <summary>
    /// A closed figure has an inside and an edge from its last point back to its first.
    /// </summary>
    public bool IsClosed => kind is FigureKind.Convex or FigureKind.Area;

    /// <summary>Overwrites the only path.</summary>
    public void Set(ReadOnlySpan<Vector2> points, in Matrix3x2 toWorld, float radius = 0)
    {
        // Points beyond the given ones would keep their old values, so the path should have the
        // same length, as SingleFigure arranges.
        for (var index = 0; index < points.Length; index++)
        {
            paths[0][index] = Vector2.Transform(points[index], toWorld);
        }

        // Has to precede Measure, which grows the bounds by the radius.
        Radius = radius;
        Measure();
    }

    public void Measure()
    {
        // Needs at least one path; with exactly one, the loop below has nothing to do.
        var around = Rect.Around(paths[0]);
        foreach (var path in paths.AsSpan(1))
        {
            around = around.Union(Rect.Around(path));
        }

        Bounds = around.Grown(Radius);
    }

    public bool IsSeam(Vector2 start, Vector2 end) => Cell is { } cell && Geometry.RunsAlongSide(start, end, cell);

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Encloses(point))
        {
            return point;
        }

        var closest = paths[0][0];
        foreach (var (start, end) in Segments)
        {
            var candidate = Maths.ClosestOnSegment(point, start, end);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
            {
                closest = candidate;
            }
        }

        // Inside the thickness the point is its own answer. Otherwise the result lies one radius
        // from the path towards the point: for a lone point at (0, 0) with radius 1, the query (3,
        // 0) gives (1, 0).
        return Vector2.Distance(closest, point) <= Radius ? point : closest + (point - closest).Normalized() * Radius;
    }

    public bool Overlaps(Figure other, Vector2 shift)
    {
        // A figure deep inside another has no edges near it, so the segment test alone would miss
        // it. The shift moves this figure, hence the opposite sign when the other one is tested.
        if (other.EnclosesPartOf(this, shift) || EnclosesPartOf(other, -shift))
        {
            return true;
        }

        var reach = Radius + other.Radius;
        foreach (var (start, end) in Segments)
        {
            foreach (var (otherStart, otherEnd) in other.Segments)
            {
                if (Geometry.AreWithin(start + shift, end + shift, otherStart, otherEnd, reach))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Shortens <paramref name="distance"/> to the hit, if there is one within it.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, ref float distance, out Vector2 normal)
    {
        // A ray that starts inside has no surface to take a normal from, so it reports the
        // direction back along the ray.
        normal = -direction;
        // ClosestPoint returns its argument unchanged within the radius, so equality means that
        // the ray starts inside.
        if (Radius > 0 ? ClosestPoint(origin) == origin : Encloses(origin))
        {
            distance = 0;
            return true;
        }

        var hit = false;
        foreach (var (start, end) in Segments)
        {
            // The outline of a thickened segment is two parallel lines and a circle at each end.
            // With radius 0 both lines coincide, so the first test is enough.
            var side = (end - start).Normalized().Perpendicular() * Radius;
            // The operator makes the call even when hit is already true, so a later segment can
            // still shorten the distance.
            hit |= Geometry.RayMeetsSegment(origin, direction, start + side, end + side, ref distance, ref normal);
            if (Radius > 0)
            {
                hit |= Geometry.RayMeetsSegment(origin, direction, start - side, end - side, ref distance, ref normal);
                hit |= Geometry.RayMeetsCircle(origin, direction, start, Radius, ref distance, ref normal);
                hit |= Geometry.RayMeetsCircle(origin, direction, end, Radius, ref distance, ref normal);
            }
        }

        return hit;
    }

    private SegmentWalk Segments => new(paths, IsClosed);

    private bool Encloses(Vector2 point) => IsClosed && Bounds.Contains(point) && Geometry.Encloses(paths, point);

    private bool EnclosesPartOf(Figure other, Vector2 shift)
    {
        foreach (var path in other.Paths)
        {
            // One point per path is enough: if it lies outside while the path reaches in, edges
            // cross and the segment test in Overlaps finds them.
            if (Encloses(path[0] + shift))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every segment of every path. A lone point counts as a segment without length.</summary>
    private struct SegmentWalk(Vector2[][] paths, bool closed)
    {
        private int path;
        private int next;

        public (Vector2 Start, Vector2 End) Current { get; private set; }

        /// <summary>
        /// Returns a copy, so foreach can walk the struct directly without allocating an
        /// enumerator.
        /// </summary>
        public readonly SegmentWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            for (; path < paths.Length; path++, next = 0)
            {
                var points = paths[path];
                // Four points give 4 segments when closed and 3 when open; a single open point
                // still gives 1.
                if (next < (closed ? points.Length : Math.Max(1, points.Length - 1)))
                {
                    // The index rises between the two reads and wraps at the end: with 4 points,
                    // index 3 pairs points[3] with points[0]. A lone point is paired with itself.
                    Current = (points[next], points[++next % points.Length]);
                    return true;
                }
            }

            return false;
        }
    }
}
