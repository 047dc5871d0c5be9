using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>Gives art and glyphs room on a few shared textures, so that a frame needs few draw calls. It lasts for the process.</summary>
public static class Atlas
{
    /// <summary>Clear pixels around each picture, which keep its neighbours out of the smaller levels.</summary>
    private const int Gutter = 4;

    /// <summary>Backdrops and the like are drawn once a frame at most; sharing a page would only crowd out the small art.</summary>
    private const int LargestSharedArea = 560 * 560;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly List<Texture> AllTextures = [];

    public static IReadOnlyList<Texture> Textures => AllTextures;

    /// <summary>Makes a sprite whose pixels are painted later, on any thread, and only if there is a window.</summary>
    /// <param name="box">What the painter covers, in its own y-down coordinates, whose origin becomes the pivot.</param>
    /// <param name="density">Texture pixels to one unit of the box.</param>
    internal static Sprite Add(string name, SKRect box, float density, Action<SKCanvas> painter, SliceBorder border = default)
    {
        var size = new Vector2(box.Width, box.Height) * density;
        var width = TexturePatch.Align(size.X + 2 * Gutter);
        var height = TexturePatch.Align(size.Y + 2 * Gutter);
        var texture = Reserve(width, height, density, out var x, out var y);
        texture.Add(new TexturePatch(x, y, width, height, canvas =>
        {
            canvas.Translate(Gutter, Gutter);
            Paint(canvas, box, new Vector2(density), painter);
        }));

        var textureSize = new Vector2(texture.Width, texture.Height);
        var topLeft = new Vector2(x + Gutter, y + Gutter);
        return new Sprite(name, texture, BoundsOf(box), topLeft / textureSize, (topLeft + size) / textureSize, border);
    }

    /// <summary>Makes a sprite that fills a repeating texture of its own.</summary>
    internal static Sprite AddTile(string name, SKRect box, float density, Action<SKCanvas> painter, TextureWrap wrap)
    {
        var texture = CreateTexture(TexturePatch.Align(box.Width * density), TexturePatch.Align(box.Height * density), density, wrap);
        var scale = new Vector2(texture.Width / box.Width, texture.Height / box.Height);
        texture.Add(new TexturePatch(0, 0, texture.Width, texture.Height, canvas => Paint(canvas, box, scale, painter)));
        return new Sprite(name, texture, BoundsOf(box), Vector2.Zero, Vector2.One);
    }

    private static Texture Reserve(int width, int height, float density, out int x, out int y)
    {
        if (density < 1 || width * height > LargestSharedArea || Math.Max(width, height) > AtlasPage.ShelfWidth)
        {
            (x, y) = (0, 0);
            return CreateTexture(width, height, density, TextureWrap.None);
        }

        foreach (var page in Pages)
        {
            if (page.TryReserve(width, height, out x, out y))
            {
                return page.Texture;
            }
        }

        // The first holds all art and the glyphs of a language; a frame that needs two pages switches between them dozens of times.
        Pages.Add(Pages.Count == 0 ? new AtlasPage(8192, 4608) : new AtlasPage(AtlasPage.ShelfWidth, AtlasPage.ShelfWidth));
        AllTextures.Add(Pages[^1].Texture);
        return Reserve(width, height, density, out x, out y);
    }

    private static Texture CreateTexture(int width, int height, float density, TextureWrap wrap)
    {
        AllTextures.Add(new Texture(width, height, wrap) { IsCoarse = density < 1 });
        return AllTextures[^1];
    }

    private static void Paint(SKCanvas canvas, SKRect box, Vector2 scale, Action<SKCanvas> painter)
    {
        canvas.Scale(scale.X, scale.Y);
        canvas.Translate(-box.Left, -box.Top);
        canvas.ClipRect(box);
        painter(canvas);
    }

    private static Rect BoundsOf(SKRect box) => new(box.Left, -box.Bottom, box.Width, box.Height);
}
