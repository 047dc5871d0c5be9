using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Vorpa.Platform;

/// <summary>Builds the solver's fixtures for a figure.</summary>
internal static class Solids
{
    private const float Density = 1;
    private const float SmallestSize = 0.02f;

    /// <summary>A capsule's shaft is a little slimmer than its ends, so that its corners never catch on anything.</summary>
    private const float ShaftWidth = 0.96f;

    /// <summary>
    /// Without a holder the figure gets a static body to itself: the solver walks all of a body's fixtures to remove one.
    /// </summary>
    public static void Add(Figure figure, Solver.Body? holder, Matrix3x2 toHolder, Collider collider)
    {
        foreach (var shape in ShapesOf(figure, toHolder))
        {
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
            if (fixture.Body?.World is not null)
            {
                fixture.Body.Remove(fixture);
            }
        }

        figure.Fixtures.Clear();
    }

    private static IEnumerable<Shape> ShapesOf(Figure figure, Matrix3x2 toHolder)
    {
        SolverVector Held(Vector2 point) => Vector2.Transform(point, toHolder).ToSolver();

        var first = figure.Paths[0];
        return figure.Kind switch
        {
            _ when figure.Bounds.Size.Length() < SmallestSize => [],
            FigureKind.Rounded => Rounded(first[0], first[^1], figure.Radius, Held),
            FigureKind.Convex when MathF.Abs(Geometry.Area(first)) < SmallestSize * SmallestSize => [],
            FigureKind.Convex => [new PolygonShape(new Vertices(first.Select(Held)), Density)],
            _ => figure.Paths.SelectMany(path => Edges(figure, path, Held)),
        };
    }

    private static IEnumerable<Shape> Rounded(Vector2 start, Vector2 end, float radius, Func<Vector2, SolverVector> held)
    {
        yield return new CircleShape(radius, Density) { Position = held(start) };
        if (Vector2.Distance(start, end) > SmallestSize && radius > SmallestSize)
        {
            var side = (end - start).Normalized().Perpendicular() * radius * ShaftWidth;
            yield return new CircleShape(radius, Density) { Position = held(end) };
            yield return new PolygonShape([held(start - side), held(end - side), held(end + side), held(start + side)], Density);
        }
    }

    /// <summary>One fixture an edge, each knowing its neighbours so that bodies slide over the joints.</summary>
    private static IEnumerable<Shape> Edges(Figure figure, Vector2[] path, Func<Vector2, SolverVector> held)
    {
        Vector2 At(int index) => path[(index + path.Length) % path.Length];
        bool IsSurface(int edge) => !figure.IsSeam(At(edge), At(edge + 1));

        for (var edge = 0; edge < path.Length; edge++)
        {
            if (IsSurface(edge) && At(edge) != At(edge + 1))
            {
                yield return new EdgeShape(held(At(edge)), held(At(edge + 1)))
                {
                    HasVertex0 = IsSurface(edge - 1),
                    Vertex0 = held(At(edge - 1)),
                    HasVertex3 = IsSurface(edge + 1),
                    Vertex3 = held(At(edge + 2)),
                };
            }
        }
    }
}
