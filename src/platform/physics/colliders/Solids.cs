/*
 * Turns a collider's figure into fixtures of the physics engine and takes them out again. Adding
 * collects shapes in a rented list according to the figure's kind, then hangs each on a body and
 * records the fixture in the figure. Removal works from that record and from the figure's own
 * body, so the two calls are linked through the figure, not through state kept here.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Vorpa.Platform;

/// <summary>Builds the solver's fixtures for a figure.</summary>
internal static class Solids
{
    private const float Density = 1;
    /// <summary>
    /// Figures whose bounds have a shorter diagonal get no shapes, and convex ones also need an
    /// area of at least its square, 0.0004.
    /// </summary>
    private const float SmallestSize = 0.02f;

    /// <summary>A capsule's shaft is a little slimmer than its ends, so that its corners never catch on anything.</summary>
    private const float ShaftWidth = 0.96f;

    /// <summary>
    /// Without a holder the figure gets a static body to itself: the solver walks all of a body's fixtures to remove one.
    /// Shells and blasts come and go all through a fight, so this allocates nothing but the solver's own objects.
    /// </summary>
    public static void Add(Figure figure, Solver.Body? holder, Matrix3x2 toHolder, Collider collider)
    {
        using var shapes = Scratch<Shape>.Rent();
        AddShapes(figure, toHolder, shapes.List);
        foreach (var shape in shapes.List)
        {
            // The body is made at the first shape, so a figure without shapes leaves none behind;
            // later shapes find the holder set and share it.
            holder ??= figure.OwnBody = PhysicsWorld.Current.Simulation.CreateBody();
            var fixture = holder.CreateFixture(shape);
            fixture.Tag = collider;
            figure.Fixtures.Add(fixture);
        }
    }

    public static void Remove(Figure figure)
    {
        figure.OwnBody?.World.Remove(figure.OwnBody);
        figure.OwnBody = null;
        foreach (var fixture in figure.Fixtures)
        {
            // Fixtures of the own body went with it just above, so only those on a holder still in
            // the world need detaching.
            if (fixture.Body?.World is not null)
            {
                fixture.Body.Remove(fixture);
            }
        }

        figure.Fixtures.Clear();
    }

    /// <summary>
    /// AddRounded passes its radius on untransformed, so the matrix has to keep lengths.
    /// </summary>
    private static SolverVector Held(Vector2 point, in Matrix3x2 toHolder) => Vector2.Transform(point, toHolder).ToSolver();

    private static void AddShapes(Figure figure, in Matrix3x2 toHolder, List<Shape> shapes)
    {
        var first = figure.Paths[0];
        if (figure.Bounds.Size.Length() < SmallestSize)
        {
            return;
        }

        switch (figure.Kind)
        {
            case FigureKind.Rounded:
                AddRounded(first[0], first[^1], figure.Radius, toHolder, shapes);
                break;
            case FigureKind.Convex when MathF.Abs(Geometry.Area(first)) >= SmallestSize * SmallestSize:
                var corners = new Vertices(first.Length);
                foreach (var point in first)
                {
                    corners.Add(Held(point, toHolder));
                }

                shapes.Add(new PolygonShape(corners, Density));
                break;
            // Slivers stop here, as the default case would turn them into edges.
            case FigureKind.Convex:
                break;
            default:
                foreach (var path in figure.Paths)
                {
                    AddEdges(figure, path, toHolder, shapes);
                }

                break;
        }
    }

    private static void AddRounded(Vector2 start, Vector2 end, float radius, in Matrix3x2 toHolder, List<Shape> shapes)
    {
        shapes.Add(new CircleShape(radius, Density) { Position = Held(start, toHolder) });
        // Ends that nearly coincide, or a path of one point, leave a single circle.
        if (Vector2.Distance(start, end) > SmallestSize && radius > SmallestSize)
        {
            // At radius 0.5 the side is 0.48 long, which makes the shaft 0.96 wide between circles
            // 1 wide.
            var side = (end - start).Normalized().Perpendicular() * radius * ShaftWidth;
            shapes.Add(new CircleShape(radius, Density) { Position = Held(end, toHolder) });
            Vertices shaft = [Held(start - side, toHolder), Held(end - side, toHolder), Held(end + side, toHolder), Held(start + side, toHolder)];
            shapes.Add(new PolygonShape(shaft, Density));
        }
    }

    /// <summary>One fixture an edge, each knowing its neighbours so that bodies slide over the joints.</summary>
    private static void AddEdges(Figure figure, Vector2[] path, in Matrix3x2 toHolder, List<Shape> shapes)
    {
        // The last edge closes the outline: with 4 points, edge 3 runs from point 3 to point 0.
        for (var edge = 0; edge < path.Length; edge++)
        {
            if (IsSurface(figure, path, edge) && At(path, edge) != At(path, edge + 1))
            {
                shapes.Add(new EdgeShape(Held(At(path, edge), toHolder), Held(At(path, edge + 1), toHolder))
                {
                    HasVertex0 = IsSurface(figure, path, edge - 1),
                    Vertex0 = Held(At(path, edge - 1), toHolder),
                    HasVertex3 = IsSurface(figure, path, edge + 1),
                    Vertex3 = Held(At(path, edge + 2), toHolder),
                });
            }
        }
    }

    /// <summary>
    /// Adding the length first keeps -1 valid, since % keeps the sign: of 4 points, -1 gives 3 and
    /// 5 gives 1.
    /// </summary>
    private static Vector2 At(Vector2[] path, int index) => path[(index + path.Length) % path.Length];

    private static bool IsSurface(Figure figure, Vector2[] path, int edge) => !figure.IsSeam(At(path, edge), At(path, edge + 1));
}
