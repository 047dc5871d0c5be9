/*
 * Turns the outlines of one coat into two arrays of quads, built once in the constructor and only
 * drawn after that. The outlines are flattened into one list of edges, from which Fill makes the
 * solid inside and Fringe a thin border that fades outward. Fill only asks which edges cross a
 * height, so holes need no special care, while Fringe relies on the region lying to the left of
 * every edge.
 */
namespace Vorpa.Platform;

/// <summary>The picture of one coat in one chunk, as quads of four corners each.</summary>
internal sealed class GroundMesh
{
    /// <summary>The width over which an edge fades out, about a pixel: it stands in for multisampling.</summary>
    private const float Feather = 0.035f;

    private readonly Sprite sprite;
    private readonly Color color;
    private readonly Vector2[] filling;
    private readonly Vector2[] fringe;

    public GroundMesh(Vector2[][] outlines, Rect cell, GroundCoat coat)
    {
        sprite = coat.Pattern is null ? Sprites.White : Sprites.Get(coat.Pattern);
        color = coat.Color;

        using var edges = Scratch<Edge>.Rent();
        foreach (var outline in outlines)
        {
            for (var index = 0; index < outline.Length; index++)
            {
                // The remainder joins the last corner back to the first.
                edges.List.Add(new Edge(outline[index], outline[(index + 1) % outline.Length]));
            }
        }

        filling = Fill(edges.List);
        fringe = Fringe(edges.List, cell);
    }

    public void Draw(DrawList list)
    {
        list.DrawPatterned(sprite, filling, color, color);
        list.DrawPatterned(sprite, fringe, color, color.WithAlpha(0));
    }

    /// <summary>Slices the area at the height of every corner. Within a slice, each two edges bound a trapezoid.</summary>
    private static Vector2[] Fill(List<Edge> edges)
    {
        using var quads = Scratch<Vector2>.Rent();
        using var heights = Scratch<float>.Rent();
        foreach (var edge in edges)
        {
            // The starts suffice, as each corner starts exactly one edge.
            heights.List.Add(edge.Start.Y);
        }

        heights.List.Sort();
        for (var index = 1; index < heights.List.Count; index++)
        {
            // Skips slices without height: a unit square gives 0, 0, 1, 1, and only the middle
            // pair is filled.
            if (heights.List[index - 1] < heights.List[index])
            {
                FillSlice(edges, heights.List[index - 1], heights.List[index], quads.List);
            }
        }

        return [.. quads.List];
    }

    private static void FillSlice(List<Edge> edges, float bottom, float top, List<Vector2> quads)
    {
        using var sides = Scratch<Edge>.Rent();
        var middle = (bottom + top) / 2;
        foreach (var edge in edges)
        {
            // No corner lies inside a slice, so an edge crossing its middle spans all of it. Level
            // edges never pass, which keeps At from dividing by zero.
            if (edge.Start.Y < middle != edge.End.Y < middle)
            {
                sides.List.Add(new Edge(edge.At(bottom), edge.At(top)));
            }
        }

        sides.List.Sort(static (a, b) => (a.Start.X + a.End.X).CompareTo(b.Start.X + b.End.X));
        // Sorted from left to right, sides alternate between entering and leaving the area: of
        // four, 0-1 and 2-3 are filled, and the gap between stays open.
        for (var index = 1; index < sides.List.Count; index += 2)
        {
            var (left, right) = (sides.List[index - 1], sides.List[index]);
            quads.AddRange(left.Start, right.Start, right.End, left.End);
        }
    }

    private static Vector2[] Fringe(List<Edge> edges, Rect cell)
    {
        using var quads = Scratch<Vector2>.Rent();
        foreach (var (start, end) in edges)
        {
            // An edge along the cell's side is a seam to the next chunk, not a border to fade.
            if (!Geometry.RunsAlongSide(start, end, cell))
            {
                var outward = -(end - start).Normalized().Perpendicular() * Feather;
                quads.List.AddRange(start, end, end + outward, start + outward);
            }
        }

        return [.. quads.List];
    }

    private readonly record struct Edge(Vector2 Start, Vector2 End)
    {
        public Vector2 At(float y) => new(Start.X + (End.X - Start.X) * (y - Start.Y) / (End.Y - Start.Y), y);
    }
}
