namespace Vorpa.Platform;

public sealed partial class DrawList
{
    private const int IrisSegments = 64;

    /// <summary>Squeezed below this share, a sliced sprite's middle would be read from a blurrier level than its corners.</summary>
    private const float LeastMiddle = 0.8f;

    /// <summary>The part of the current coordinates that the picture shows.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(Transform, out var inverse) ? clip.Transformed(inverse) : default;

    /// <summary>Draws a sprite around its pivot; the placement takes art pixels to the current coordinates.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 placement, Color color) =>
        AddQuad(sprite.Texture, sprite.Bounds, placement * Transform, sprite.UvTopLeft, sprite.UvBottomRight, Pack(color));

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color) =>
        AddQuad(sprite.Texture, area, Transform, sprite.UvTopLeft, sprite.UvBottomRight, Pack(color));

    /// <summary>
    /// Stretches a part of a sprite, in shares from its lower left, over a rectangle. Beyond 0 to 1 a tiling sprite repeats.
    /// </summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, Color color)
    {
        var topLeft = sprite.UvAt(new Vector2(part.X, part.Max.Y));
        var bottomRight = sprite.UvAt(new Vector2(part.Max.X, part.Y));
        AddQuad(sprite.Texture, area, Transform, topLeft, bottomRight, Pack(color));
    }

    public void DrawRect(Rect area, Color color) => DrawSprite(Sprites.White, area, color);

    /// <summary>Stretches a sprite's middle and leaves its border as it is, unless the rectangle is too small for that.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border.IsEmpty)
        {
            DrawSprite(sprite, area, color);
            return;
        }

        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var smallest = Vector2.Lerp(new Vector2(border.Left + border.Right, border.Top + border.Bottom), sprite.Size, LeastMiddle);
        var scale = Math.Min(borderScale, Math.Min(area.Width / smallest.X, area.Height / smallest.Y));
        ReadOnlySpan<float> x = [area.X, area.X + border.Left * scale, area.Max.X - border.Right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + border.Bottom * scale, area.Max.Y - border.Top * scale, area.Max.Y];
        ReadOnlySpan<float> u = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, border.Bottom / sprite.Size.Y, 1 - border.Top / sprite.Size.Y, 1];

        // One grid of shared corners rather than nine quads, which could part by a rounding error.
        Span<Vertex> corners = stackalloc Vertex[16];
        Span<int> triangles = stackalloc int[54];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex(new Vector2(x[i % 4], y[i / 4]), sprite.UvAt(new Vector2(u[i % 4], v[i / 4])), color);
        }

        for (var cell = 0; cell < 9; cell++)
        {
            var first = cell + cell / 3;
            ReadOnlySpan<int> quad = [first, first + 1, first + 5, first, first + 5, first + 4];
            quad.CopyTo(triangles[(cell * 6)..]);
        }

        if (color.A * Opacity > 0 && IsVisible(area))
        {
            DrawMesh(sprite.Texture, corners, triangles);
        }
    }

    /// <summary>Covers the whole picture but for a round hole, whose edge fades in over the given width.</summary>
    public void DrawIris(Vector2 center, float radius, Color color, float softness = 2)
    {
        var visible = VisibleArea;
        if (radius <= 0)
        {
            DrawRect(visible, color);
            return;
        }

        var beyond = radius + softness + Vector2.Distance(center, visible.Center) + visible.Width + visible.Height;
        var uv = Sprites.White.UvTopLeft;
        var clear = color with { A = 0 };
        var from = Vector2.UnitX;
        for (var segment = 1; segment <= IrisSegments; segment++)
        {
            var (sin, cos) = MathF.SinCos(segment % IrisSegments * MathF.Tau / IrisSegments);
            var to = new Vector2(cos, sin);
            ReadOnlySpan<Vertex> corners =
            [
                new(center + from * radius, uv, clear),
                new(center + to * radius, uv, clear),
                new(center + from * (radius + softness), uv, color),
                new(center + to * (radius + softness), uv, color),
                new(center + from * beyond, uv, color),
                new(center + to * beyond, uv, color),
            ];
            DrawMesh(Sprites.White.Texture, corners, [0, 1, 3, 0, 3, 2, 2, 3, 5, 2, 5, 4]);
            from = to;
        }
    }
}
