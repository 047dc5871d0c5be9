using Clipper2Lib;

namespace Vorpa.Platform;

/// <summary>A part of the plane, with the set operations that ground needs. Never changed, only replaced.</summary>
internal sealed class Region
{
    /// <summary>Clipping is exact on a grid of this many points a unit.</summary>
    private const float Grid = 1000;
    private const double ArcTolerance = 0.012 * Grid;
    private const long ScallopWidth = (long)(0.8 * Grid);
    private const long ScallopStep = ScallopWidth / 5;

    private readonly Paths64 paths;

    private Region(Paths64 paths)
    {
        this.paths = paths;
    }

    public static Region Empty { get; } = new([]);

    public bool IsEmpty => paths.Count == 0;

    public float Area => (float)Clipper.Area(paths) / (Grid * Grid);

    public Rect Bounds
    {
        get
        {
            var box = Clipper.GetBounds(paths);
            return Rect.FromCorners(new Vector2(box.left, box.top) / Grid, new Vector2(box.right, box.bottom) / Grid);
        }
    }

    public static Region Inside(ReadOnlySpan<Vector2> outline)
    {
        var path = new Path64(outline.Length);
        foreach (var point in outline)
        {
            path.Add(new Point64(MathF.Round(point.X * Grid), MathF.Round(point.Y * Grid)));
        }

        if (!Clipper.IsPositive(path))
        {
            path.Reverse();
        }

        return new Region([path]);
    }

    public static Region Inside(Rect area) => Inside([area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)]);

    public Region With(Region other) => new(Clipper.Union(paths, other.paths, FillRule.NonZero));

    public Region Without(Region other) => new(Clipper.Difference(paths, other.paths, FillRule.NonZero));

    public Region Within(Region other) => IsEmpty ? this : new(Clipper.Intersect(paths, other.paths, FillRule.NonZero));

    /// <summary>A negative margin shrinks.</summary>
    public Region Grown(float margin) =>
        margin == 0 ? this : new(Clipper.InflatePaths(paths, margin * Grid, JoinType.Round, EndType.Polygon, arcTolerance: ArcTolerance));

    /// <summary>
    /// Moves it down, by more in the middle of each scallop. They are fixed to the world, so those of a hole match the ground's.
    /// </summary>
    public Region Lowered(float distance, float scallop) => scallop == 0
        ? new(Clipper.TranslatePaths(paths, 0, -(long)(distance * Grid)))
        : new([.. paths.Select(path => new Path64(Subdivided(path).Select(point => Lowered(point, distance, scallop))))]);

    /// <summary>Drops the points that make no visible difference, and moves the others to even grid points.</summary>
    public Region Simplified() => new(Clipper.ScalePaths(Clipper.ScalePaths(Clipper.SimplifyPaths(paths, ArcTolerance), 0.5), 2));

    /// <summary>Drops small pieces, except those that reach a side of the cell and so may go on beyond it.</summary>
    public Region WithoutCrumbs(float smallestArea, Rect cell)
    {
        var interior = cell.Grown(-0.5f / Grid);
        bool IsCrumb(Path64 path) =>
            Math.Abs(Clipper.Area(path)) < smallestArea * Grid * Grid && path.TrueForAll(point => interior.Contains(ToUnits(point)));

        var kept = new Paths64(paths);
        kept.RemoveAll(IsCrumb);
        return new Region(kept);
    }

    /// <summary>Outer outlines run counter-clockwise and holes clockwise, so the region lies to the left of every edge.</summary>
    public Vector2[][] ToOutlines() => [.. paths.Select(path => path.Select(ToUnits).ToArray())];

    private static Point64 Lowered(Point64 point, float distance, float scallop) =>
        new(point.X, point.Y - (long)((distance + scallop * Math.Abs(Math.Sin(Math.PI * point.X / ScallopWidth))) * Grid));

    /// <summary>The path with a point added wherever it crosses from one step of a scallop to the next.</summary>
    private static IEnumerable<Point64> Subdivided(Path64 path)
    {
        var from = path[^1];
        foreach (var to in path)
        {
            var step = to.X > from.X ? ScallopStep : -ScallopStep;
            for (var x = (long)Math.Floor((double)from.X / step) * step + step; Math.Sign(to.X - x) == Math.Sign(step); x += step)
            {
                yield return new Point64(x, from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X));
            }

            yield return to;
            from = to;
        }
    }

    private static Vector2 ToUnits(Point64 point) => new(point.X / Grid, point.Y / Grid);
}
