namespace Vorpa.Platform;

/// <summary>Shows a sprite that tiles sideways from one edge of the view to the other. Its lowest row goes on downwards for ever.</summary>
public sealed class BackdropRenderer : SceneryRenderer
{
    public required Sprite Sprite { get; init; }

    /// <summary>Its highest row goes on upwards too, for things that hang.</summary>
    public bool ExtendsUp { get; init; }

    protected override void Draw(DrawList list)
    {
        var tile = Sprite.Bounds.Transformed(Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit));
        var area = OpenArea(list);
        if (!ExtendsUp)
        {
            area = area with { Height = Math.Clamp(tile.Max.Y - area.Y, 0, area.Height) };
        }

        list.DrawPart(Sprite, new Rect((area.Min - tile.Min) / tile.Size, area.Size / tile.Size), area, Color);
    }
}
