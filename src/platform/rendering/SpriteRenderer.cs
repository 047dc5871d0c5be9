namespace Vorpa.Platform;

/// <summary>Shows one sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// When set, the sprite fills this many units around the object: a tiling sprite by repeating, any other by its slices.
    /// </summary>
    public Vector2? Size { get; set; }

    protected override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        list.Transform = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * list.Transform;
        if (Size is { } size)
        {
            Fill(list, Sprite, size * Sprite.PixelsPerUnit);
        }
        else
        {
            list.DrawSprite(Sprite, Sprite.Bounds, Color);
        }
    }

    private void Fill(DrawList list, Sprite sprite, Vector2 size)
    {
        var area = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        if (sprite.Texture.Wrap == TextureWrap.None)
        {
            list.DrawSliced(sprite, area, Color);
            return;
        }

        var repeats = size / sprite.Size;
        list.DrawPart(sprite, new Rect(0, 0, repeats.X, sprite.Texture.Wrap == TextureWrap.Both ? repeats.Y : 1), area, Color);
    }
}
