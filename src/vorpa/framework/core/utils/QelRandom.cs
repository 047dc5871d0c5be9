/// <summary>Random numbers, chances and points, all drawn from the engine's one generator.</summary>
public static class QelRandom
{
    /// <summary>After this many misses a point is taken wherever it lies: a slightly stray one beats a stalled frame.</summary>
    private const int MaxRetries = 5;

    private const int Collinear = 0;
    private const int Clockwise = 1;
    private const int CounterClockwise = 2;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Rng.Value;

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => Rng.Range(min, max);

    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    public static bool CheckValue(float chance) => chance >= Value;

    public static Vector2 RandomPointInArea(Collider area)
    {
        var bounds = area.Bounds;
        for (var attempt = 0; ; attempt++)
        {
            var point = new Vector2(Range(bounds.Min.X, bounds.Max.X), Range(bounds.Min.Y, bounds.Max.Y));
            if (attempt >= MaxRetries || area.Contains(point))
            {
                return point;
            }
        }
    }

    /// <summary>A point in the triangle of three random corners, drawn again when a dent in the polygon leaves it outside.</summary>
    public static Vector2 RandomPointInArea(IReadOnlyList<Vector2> points, int attempt = 0)
    {
        if (points.Count < 3)
        {
            return Vector2.Zero;
        }

        List<Vector2> corners = [.. points];
        var point = RandomPointInTriangle(TakeRandom(corners), TakeRandom(corners), TakeRandom(corners));
        return attempt >= MaxRetries || IsInside(points, point) ? point : RandomPointInArea(points, attempt + 1);
    }

    /// <summary>A point on an edge counts as inside.</summary>
    public static bool IsInside(IReadOnlyList<Vector2> points, Vector2 point)
    {
        if (points.Count < 3)
        {
            return false;
        }

        for (var i = 0; i < points.Count; i++)
        {
            if (LiesOn(points[i], points[(i + 1) % points.Count], point))
            {
                return true;
            }
        }

        return Geometry.Encloses([points.ToArray()], point);
    }

    /// <summary>Which way the path p, q, r turns: 0 not at all, 1 clockwise, 2 counter-clockwise.</summary>
    public static int Orientation(Vector2 p, Vector2 q, Vector2 r)
    {
        return (((q.Y - p.Y) * (r.X - q.X)) - ((q.X - p.X) * (r.Y - q.Y))) switch
        {
            0 => Collinear,
            > 0 => Clockwise,
            _ => CounterClockwise,
        };
    }

    /// <summary>Whether q lies between p and r, given that the three are on one line.</summary>
    public static bool OnSegment(Vector2 p, Vector2 q, Vector2 r) => Vector2.Clamp(q, Vector2.Min(p, r), Vector2.Max(p, r)) == q;

    /// <summary>Whether the segments p1-q1 and p2-q2 meet.</summary>
    public static bool DoIntersect(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2)
    {
        var cross = Orientation(p1, q1, p2) != Orientation(p1, q1, q2) && Orientation(p2, q2, p1) != Orientation(p2, q2, q1);
        return cross || LiesOn(p1, q1, p2) || LiesOn(p1, q1, q2) || LiesOn(p2, q2, p1) || LiesOn(p2, q2, q1);
    }

    private static bool LiesOn(Vector2 from, Vector2 to, Vector2 point) =>
        Orientation(from, to, point) == Collinear && OnSegment(from, point, to);

    private static Vector2 TakeRandom(List<Vector2> points)
    {
        var point = points.GetRandomElement();
        points.Remove(point);
        return point;
    }

    private static Vector2 RandomPointInTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        // Uniform in the parallelogram on two of the sides, with its far half folded back onto the triangle.
        var (u, v) = (Value, Value);
        if (u + v >= 1)
        {
            (u, v) = (1 - u, 1 - v);
        }

        return a + (u * (b - a)) + (v * (c - a));
    }
}
