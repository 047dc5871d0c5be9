using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>The triangles of one coat in one chunk.</summary>
internal sealed class GroundMesh
{
    /// <summary>The width over which an edge fades out, about a pixel: it stands in for multisampling.</summary>
    private const float Feather = 0.035f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Sprite sprite;
    private readonly bool isPatterned;

    public GroundMesh(Vector2[][] outlines, Rect cell, GroundCoat coat)
    {
        isPatterned = coat.Pattern is not null;
        sprite = coat.Pattern is null ? Sprites.White : Sprites.Get(coat.Pattern);
        var edges = outlines.SelectMany(outline => outline.Select((start, index) => new Edge(start, outline[(index + 1) % outline.Length]))).ToList();
        Fill(edges, coat.Color);
        foreach (var (start, end) in edges.Where(edge => !Geometry.RunsAlongSide(edge.Start, edge.End, cell)))
        {
            var outward = -(end - start).Normalized().Perpendicular() * Feather;
            AddQuad(start, end, coat.Color, end + outward, start + outward, coat.Color.WithAlpha(0));
        }
    }

    public void Draw(DrawList list)
    {
        list.DrawMesh(sprite.Texture, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    /// <summary>Slices the area at the height of every corner. Within a slice, each two edges bound a trapezoid.</summary>
    private void Fill(List<Edge> edges, Color color)
    {
        var heights = edges.Select(edge => edge.Start.Y).Distinct().Order().ToList();
        foreach (var (bottom, top) in heights.Zip(heights.Skip(1)))
        {
            var middle = (bottom + top) / 2;
            var crossing = edges.Where(edge => edge.Start.Y < middle != edge.End.Y < middle).OrderBy(edge => edge.At(middle).X);
            foreach (var sides in crossing.Chunk(2))
            {
                AddQuad(sides[0].At(bottom), sides[1].At(bottom), color, sides[1].At(top), sides[0].At(top), color);
            }
        }
    }

    private void AddQuad(Vector2 a, Vector2 b, Color near, Vector2 c, Vector2 d, Color far)
    {
        var first = vertices.Count;
        vertices.AddRange(Corner(a, near), Corner(b, near), Corner(c, far), Corner(d, far));
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private Vertex Corner(Vector2 position, Color color) =>
        new(position, sprite.UvAt(isPatterned ? position * Sprite.PixelsPerUnit / sprite.Size : new Vector2(0.5f)), color);

    private readonly record struct Edge(Vector2 Start, Vector2 End)
    {
        public Vector2 At(float y) => new(Start.X + (End.X - Start.X) * (y - Start.Y) / (End.Y - Start.Y), y);
    }
}
