/*
 * Draws the arranged text in up to three layers, underlay, outline and face, and measures where
 * its lines fall. Draw chooses the glyph resolution and calls DrawLayer for the layers, which
 * walks lines and pieces and leaves pictures to DrawInline. Set must have run before, or nothing
 * is drawn. Span and DrawLayer place lines by the same arithmetic, so change them together.
 */
namespace Vorpa.Platform;

internal sealed partial class TextBlock
{
    private const float ItalicSlant = 0.2f;

    public void Draw(DrawList list, Rect area, Align alignment, TextMaterial material, Color color)
    {
        // A small window is no reason for small glyphs: the host paints the whole atlas at half size for it.
        var windowScale = Math.Max(1, Screen.PixelSize.Y / Screen.Height);
        // The length of the transform's second row is its vertical scale, whatever the rotation.
        // Font size 20 at scale 2 and window scale 1.5 gives 60 pixels, for which ForSize picks
        // 64.
        var pixelsPerUnit = new Vector2(list.Transform.M21, list.Transform.M22).Length() * windowScale;
        var ink = GlyphInk.ForSize(FontSize * pixelsPerUnit);
        var swollen = ink with { Swell = material.OutlineWidth };

        // Layer by layer rather than letter by letter, or each outline would bite into its neighbour.
        if (material.Underlay.A > 0)
        {
            var shifted = new Rect(area.Min + material.UnderlayOffset * FontSize, area.Size);
            DrawLayer(list, shifted, alignment, swollen, Faded(material.Underlay), isFace: false);
        }

        if (material.OutlineWidth > 0)
        {
            DrawLayer(list, area, alignment, swollen, Faded(material.Outline), isFace: false);
        }

        DrawLayer(list, area, alignment, ink, material.Fill * color, isFace: true);

        // Squared, so that the dark layers do not show through the fading letters.
        Color Faded(Color layer) => layer with { A = layer.A * color.A * color.A * list.Opacity };
    }

    /// <summary>Where the lines fall in the box: from the leftmost letter to the end of the longest line, and top to bottom.</summary>
    public Rect Span(Rect area, Align alignment)
    {
        var spot = alignment.ToPoint();
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var line in layout.Lines)
        {
            var start = area.X + (line.IsPositioned ? 0 : (area.Width - line.Width * FontSize) * spot.X);
            foreach (ref readonly var piece in layout.Pieces[line.Start..line.End])
            {
                if (piece.Kind is PieceKind.Letter or PieceKind.Sprite)
                {
                    // Blanks do not count, and a pos tag may move the pen back, so the leftmost
                    // piece need not be the first.
                    left = MathF.Min(left, start + piece.X * FontSize);
                }
            }

            right = MathF.Max(right, start + line.Width * FontSize);
        }

        var bottom = area.Y + (area.Height - Size.Y) * spot.Y;
        // Without a letter or sprite, left is still infinite, and the result is an empty rectangle
        // at the centre.
        return left > right ? new Rect(area.Center, Vector2.Zero) : new Rect(left, bottom, right - left, Size.Y);
    }

    private void DrawLayer(DrawList list, Rect area, Align alignment, GlyphInk ink, Color color, bool isFace)
    {
        if (source is not { } text || arrangedFor is not { } box)
        {
            return;
        }

        var spot = alignment.ToPoint();
        var slant = (text.Flags & TextFlags.Italic) != 0 ? ItalicSlant : 0;
        var lineHeight = box.LineHeight * FontSize;
        // Y grows upwards. This starts half a line above the top because the loop steps down
        // before drawing: with the bottom at 30, two lines of 20 start from 80 and land on 60 and
        // 40.
        var middle = area.Y + (area.Height - Size.Y) * spot.Y + Size.Y + lineHeight / 2;
        foreach (var line in layout.Lines)
        {
            middle -= lineHeight;
            var left = area.X + (line.IsPositioned ? 0 : (area.Width - line.Width * FontSize) * spot.X);
            if (!list.IsVisible(new Rect(left, middle - lineHeight, line.Width * FontSize, 2 * lineHeight)))
            {
                continue;
            }

            foreach (ref readonly var piece in layout.Pieces[line.Start..line.End])
            {
                var size = FontSize * piece.Scale;
                var x = left + piece.X * FontSize;
                if (piece.Kind == PieceKind.Letter && piece.Font!.Picture(piece.Glyph, ink) is { } glyph)
                {
                    // The baseline lies half a capital below the middle, 6 units at font size 20.
                    // It uses FontSize, not size, so letters of different scale share it.
                    var placement = new Matrix3x2(size, 0, slant * size, size, x, middle - Font.CapHeight / 2 * FontSize);
                    list.DrawSprite(glyph, placement, isFace && piece.Color is { } own ? own with { A = own.A * color.A } : color);
                }
                else if (piece.Kind == PieceKind.Sprite && isFace)
                {
                    // The piece's width already includes its scale, hence FontSize here.
                    DrawInline(list, Sprites.Get(piece.SpriteId!), new Vector2(x + piece.Width * FontSize / 2, middle), size, color.A);
                }
            }
        }
    }

    private static void DrawInline(DrawList list, Sprite sprite, Vector2 center, float fontSize, float alpha)
    {
        // The longer side becomes 1.05 font sizes: at size 20 a 40 by 20 sprite is drawn 21 by
        // 10.5.
        var size = sprite.Size * (RichText.SpriteSize * fontSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
        list.DrawSprite(sprite, Rect.FromCenter(center, size), Color.White.WithAlpha(alpha));
    }
}
