using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vorpa.Platform;

/// <summary>All that one picture shows, as triangles batched by texture. The engine fills it; the host draws it.</summary>
public sealed partial class DrawList
{
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly List<DrawCommand> commands = [];
    private readonly Stack<Rect> outerClips = [];
    private PackedVertex[] vertices = new PackedVertex[4096];
    private int[] indices = new int[6144];
    private int vertexCount;
    private int indexCount;
    private Rect clip;

    /// <summary>The picture's size in its own units, which for the window are those of <see cref="Screen"/>.</summary>
    public Vector2 Size { get; private set; }

    public Color Background { get; set; }

    /// <summary>From the coordinates given to the drawing calls to the picture's units, y up from its lower left.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies the alpha of all that is drawn.</summary>
    public float Opacity { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ArraySegment<PackedVertex> Vertices => new(vertices, 0, vertexCount);

    public ArraySegment<int> Indices => new(indices, 0, indexCount);

    /// <summary>Empties the list for a new picture of the given size.</summary>
    public void Begin(Vector2 size)
    {
        commands.Clear();
        outerClips.Clear();
        vertexCount = 0;
        indexCount = 0;
        clip = new Rect(0, 0, size.X, size.Y);
        Size = size;
        Background = Color.Black;
        Transform = Matrix3x2.Identity;
        Opacity = 1;
    }

    /// <summary>Hides all outside the rectangle (its upright bounds, if it is turned) until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        outerClips.Push(clip);
        clip = clip.Intersection(area.Transformed(Transform));
    }

    public void PopClip() => clip = outerClips.Pop();

    /// <summary>Blurs all that has been drawn so far; strength runs from 0 to 1.</summary>
    public void Blur(float strength = 1)
    {
        if (strength * Opacity > 0)
        {
            commands.Add(new DrawCommand(null, clip, indexCount, 0, Math.Min(strength * Opacity, 1)));
        }
    }

    /// <summary>Whether any of the rectangle could show. Quads are checked as they come; ask before drawing a large mesh.</summary>
    public bool IsVisible(Rect area) => clip.Overlaps(area.Transformed(Transform));

    public void DrawMesh(Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles) =>
        DrawMesh(texture, corners, triangles, Color.White);

    public void DrawMesh(Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Color tint)
    {
        if (triangles.IsEmpty)
        {
            return;
        }

        Reserve(texture, corners.Length, triangles.Length);
        foreach (var corner in triangles)
        {
            indices[indexCount++] = vertexCount + corner;
        }

        var transform = Transform;
        foreach (ref readonly var corner in corners)
        {
            vertices[vertexCount++] = new PackedVertex(Vector2.Transform(corner.Position, transform), corner.Uv, Pack(corner.Color * tint));
        }
    }

    /// <summary>
    /// Draws quads of four corners each, cut out of a tiling sprite that is fixed to the current coordinates, in world units.
    /// </summary>
    /// <param name="near">The colour of each quad's first two corners.</param>
    /// <param name="far">The colour of the other two.</param>
    internal void DrawPatterned(Sprite pattern, ReadOnlySpan<Vector2> corners, Color near, Color far)
    {
        if (corners.IsEmpty)
        {
            return;
        }

        Reserve(pattern.Texture, corners.Length, corners.Length / 4 * QuadTriangles.Length);
        var uvAtOrigin = pattern.UvAt(Vector2.Zero);
        var uvPerUnit = pattern.UvAt(new Vector2(Sprite.PixelsPerUnit) / pattern.Size) - uvAtOrigin;
        var (transform, nearColor, farColor) = (Transform, Pack(near), Pack(far));
        for (var index = 0; index < corners.Length; index++)
        {
            if (index % 4 == 0)
            {
                AddQuadTriangles();
            }

            var corner = corners[index];
            var color = index % 4 < 2 ? nearColor : farColor;
            vertices[vertexCount++] = new PackedVertex(Vector2.Transform(corner, transform), uvAtOrigin + corner * uvPerUnit, color);
        }
    }

    private void AddQuad(Texture texture, Rect area, in Matrix3x2 transform, Vector2 uvTopLeft, Vector2 uvBottomRight, uint color)
    {
        if (color == 0 || area.Width == 0 || area.Height == 0)
        {
            return;
        }

        var bottomLeft = Vector2.Transform(area.Min, transform);
        var bottomRight = bottomLeft + new Vector2(transform.M11, transform.M12) * area.Width;
        var up = new Vector2(transform.M21, transform.M22) * area.Height;
        var min = Vector2.Min(bottomLeft, bottomRight) + Vector2.Min(up, Vector2.Zero);
        var max = Vector2.Max(bottomLeft, bottomRight) + Vector2.Max(up, Vector2.Zero);
        if (!clip.Overlaps(new Rect(min, max - min)))
        {
            return;
        }

        Reserve(texture, 4, 6);
        AddQuadTriangles();
        vertices[vertexCount++] = new PackedVertex(bottomLeft, new Vector2(uvTopLeft.X, uvBottomRight.Y), color);
        vertices[vertexCount++] = new PackedVertex(bottomRight, uvBottomRight, color);
        vertices[vertexCount++] = new PackedVertex(bottomRight + up, new Vector2(uvBottomRight.X, uvTopLeft.Y), color);
        vertices[vertexCount++] = new PackedVertex(bottomLeft + up, uvTopLeft, color);
    }

    /// <summary>Joins up the four vertices that come next.</summary>
    private void AddQuadTriangles()
    {
        foreach (var corner in QuadTriangles)
        {
            indices[indexCount++] = vertexCount + corner;
        }
    }

    private void Reserve(Texture texture, int moreVertices, int moreIndices)
    {
        if (vertexCount + moreVertices > vertices.Length)
        {
            Array.Resize(ref vertices, 2 * (vertexCount + moreVertices));
        }

        if (indexCount + moreIndices > indices.Length)
        {
            Array.Resize(ref indices, 2 * (indexCount + moreIndices));
        }

        if (commands.Count == 0 || commands[^1].Texture != texture || commands[^1].Clip != clip)
        {
            commands.Add(new DrawCommand(texture, clip, indexCount, 0));
        }

        CollectionsMarshal.AsSpan(commands)[^1].IndexCount += moreIndices;
    }

    private uint Pack(Color color)
    {
        var alpha = Math.Clamp(color.A * Opacity, 0, 1);
        var channels = new Vector4(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var lanes = Vector128.ConvertToInt32Native(bytes.AsVector128()).AsUInt32();
        return lanes[0] | lanes[1] << 8 | lanes[2] << 16 | lanes[3] << 24;
    }
}
