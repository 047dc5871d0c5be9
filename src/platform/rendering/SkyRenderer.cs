namespace Vorpa.Platform;

/// <summary>
/// Fills the view with a colour that changes with height: from <see cref="Horizon"/> at its object to <see cref="Zenith"/> above.
/// </summary>
public sealed class SkyRenderer : SceneryRenderer
{
    /// <summary>How far above the object the zenith's colour is reached, in units.</summary>
    private const float Height = 20;

    public Color Horizon { get; init; }

    public Color Zenith { get; init; }

    protected override void Draw(DrawList list)
    {
        var view = OpenArea(list);
        var horizon = Math.Clamp(0, view.Y, view.Max.Y);
        var zenith = Math.Clamp(Height, view.Y, view.Max.Y);
        DrawBand(list, view, view.Y, horizon);
        DrawBand(list, view, horizon, zenith);
        DrawBand(list, view, zenith, view.Max.Y);
    }

    private void DrawBand(DrawList list, Rect view, float bottom, float top) => list.DrawMesh(
        Sprites.White.Texture,
        [Corner(view.X, bottom), Corner(view.Max.X, bottom), Corner(view.Max.X, top), Corner(view.X, top)],
        [0, 1, 2, 0, 2, 3],
        Color);

    private Vertex Corner(float x, float y) => new(new Vector2(x, y), Sprites.White.UvTopLeft, Color.Lerp(Horizon, Zenith, y / Height));
}
