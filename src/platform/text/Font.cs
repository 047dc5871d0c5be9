using System.Text;
using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>A typeface of the fonts folder, with the glyph pictures made of it so far. It lasts for the process.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, in font sizes. Lines are centred on it.</summary>
    internal const float CapHeight = 0.6f;

    /// <summary>The size at which outlines are read; large, so that no rounding shows.</summary>
    private const float DesignSize = 256;

    // Ideographs fill their whole square, and would tower over the Latin letters at the same size.
    private static readonly Font Chinese = new("noto-sans-sc-extrabold", scale: 0.9f, fallback: null);

    private readonly Font? fallback;
    private readonly Lazy<SKFont> face;
    private readonly Dictionary<Rune, (Font Face, ushort Glyph, float Width)> characters = [];
    private readonly Dictionary<(ushort Glyph, GlyphInk Ink), Sprite?> pictures = [];

    private Font(string name, float scale, Font? fallback)
    {
        Name = name;
        this.fallback = fallback;
        face = new Lazy<SKFont>(() => Load($"fonts/{name}.ttf", DesignSize * scale));
    }

    /// <summary>Heavy: titles, buttons and numbers.</summary>
    public static Font Display { get; } = new("baloo-2-extrabold", 1, Chinese);

    /// <summary>Lighter: running text.</summary>
    public static Font Body { get; } = new("baloo-2-semibold", 1, Chinese);

    public string Name { get; }

    /// <summary>The font of that file name, or null.</summary>
    public static Font? Find(string name) => name == Display.Name ? Display : name == Body.Name ? Body : null;

    /// <summary>Whether this font or its fallback can draw the character.</summary>
    public bool Has(Rune character) => Lookup(character).Glyph != 0;

    internal (Font Face, ushort Glyph, float Width) Lookup(Rune character)
    {
        if (!characters.TryGetValue(character, out var known))
        {
            var glyph = face.Value.GetGlyph(character.Value);
            characters[character] = known = glyph == 0 && fallback is not null
                ? fallback.Lookup(character)
                : (this, glyph, face.Value.GetGlyphWidths([glyph])[0] / DesignSize);
        }

        return known;
    }

    /// <summary>The glyph in white, measured in font sizes from the pen; null if it has no shape.</summary>
    internal Sprite? Picture(ushort glyph, GlyphInk ink)
    {
        if (!pictures.TryGetValue((glyph, ink), out var picture))
        {
            pictures[(glyph, ink)] = picture = CreatePicture(glyph, ink);
        }

        return picture;
    }

    private static SKFont Load(string path, float size)
    {
        var typeface = SKTypeface.FromFile(Assets.FullPath(path)) ?? throw new ContentException(path, "is not a font");
        return new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private Sprite? CreatePicture(ushort glyph, GlyphInk ink)
    {
        if (face.Value.GetGlyphPath(glyph) is not { IsEmpty: false } shape)
        {
            return null;
        }

        var bounds = shape.Bounds;
        var box = new SKRect(bounds.Left / DesignSize, bounds.Top / DesignSize, bounds.Right / DesignSize, bounds.Bottom / DesignSize);
        var margin = ink.Swell + 1f / ink.Pixels;
        box.Inflate(margin, margin);

        return Atlas.Add(Name, box, ink.Pixels, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Scale(1 / DesignSize);
            canvas.DrawPath(shape, paint);
            if (ink.Swell > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = 2 * ink.Swell * DesignSize;
                canvas.DrawPath(shape, paint);
            }
        });
    }
}
