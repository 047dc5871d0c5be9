namespace Vorpa.Platform;

/// <summary>One way of painting glyphs: pixels to a font size, and how far the shape is swollen, in font sizes.</summary>
internal readonly record struct GlyphInk(int Pixels, float Swell = 0)
{
    // Few enough that a label which grows or pulses soon finds its glyphs cached; close enough that each stays crisp.
    private static readonly int[] Sizes = [18, 24, 32, 44, 64, 88, 128, 176];

    public static GlyphInk ForSize(float pixelsOnScreen)
    {
        foreach (var size in Sizes)
        {
            if (size >= pixelsOnScreen)
            {
                return new GlyphInk(size);
            }
        }

        return new GlyphInk(Sizes[^1]);
    }
}
