namespace Vorpa.Platform;

/// <summary>Shows a sprite, nine-sliced if it has a border; without a sprite, a plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats a tiling sprite, starting this far into it, in tiles.</summary>
    public Vector2? TileOffset { get; set; }

    /// <summary>Scales a nine-sliced sprite's border and a tiled sprite's tiles.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>The share that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SizeToSprite() => Rect.Size = Sprite?.Size ?? Rect.Size;

    public override void Draw(DrawList list, Rect area)
    {
        var sprite = Sprite ?? Sprites.White;
        if (KeepAspect && sprite.Border.IsEmpty)
        {
            var size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        if (Fill >= 1)
        {
            DrawWhole(list, sprite, area);
        }
        else if (Fill > 0)
        {
            list.PushClip(area with { Width = area.Width * Fill });
            DrawWhole(list, sprite, area);
            list.PopClip();
        }
    }

    private void DrawWhole(DrawList list, Sprite sprite, Rect area)
    {
        if (TileOffset is { } offset)
        {
            list.DrawPart(sprite, new Rect(offset, area.Size / (sprite.Size * DetailScale)), area, Color);
        }
        else
        {
            list.DrawSliced(sprite, area, Color, DetailScale);
        }
    }
}
