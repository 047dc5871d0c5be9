namespace QEL.Gui;

/// <summary>Lets a tiled image drift, on real time.</summary>
public class Wallpaper : Image
{
    public Vector2 tilesPerSecond = new(0.04f, 0.04f);

    protected override void OnUpdate()
    {
        var offset = (TileOffset ?? Vector2.Zero) + tilesPerSecond * Time.RealDelta;
        TileOffset = new Vector2(offset.X % 1f, offset.Y % 1f);
    }
}
