using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>The sprites of the art folder, named by their paths: "cat/head" is art/cat/head.svg.</summary>
public static class Sprites
{
    private const string Folder = "art";

    // Art never changes, so an engine that restarts finds it measured and uploaded already.
    private static readonly Dictionary<string, ArtLibrary> Libraries = [];
    private static readonly AppLocal<ArtLibrary> Library = new(OpenLibrary);

    /// <summary>A plain white square, for filling shapes with a colour.</summary>
    public static Sprite White { get; } = CreateWhite();

    public static IEnumerable<string> Names => Library.Value.Names;

    public static Sprite Get(string name) => Find(name) ?? throw new ContentException($"{Folder}/{name}.svg", "the file is missing");

    public static Sprite? Find(string name) => Library.Value.Find(name);

    /// <summary>
    /// The sprite recoloured by brightness: black takes the gradient's left end, white its right. Baked once for each pair.
    /// </summary>
    public static Sprite GradientMapped(Sprite sprite, Sprite gradient) => Library.Value.GradientMapped(sprite, gradient);

    /// <summary>Measures all art now, so that the host can paint it in one go rather than on first sight.</summary>
    public static void Preload() => Library.Value.AddAll();

    /// <summary>
    /// The first SVG takes a hundred times as long as any other. This gets it over with, on any thread, without an engine.
    /// </summary>
    public static void WarmUp() => ArtFile.WarmUp();

    private static ArtLibrary OpenLibrary()
    {
        var folder = Assets.FullPath(Folder);
        if (!Libraries.TryGetValue(folder, out var known))
        {
            Libraries[folder] = known = new ArtLibrary(Folder);
        }

        return known;
    }

    private static Sprite CreateWhite()
    {
        // Only the middle is ever sampled, so the edges stay hard however far it is stretched.
        var square = Atlas.Add("white", SKRect.Create(-16, -16, 32, 32), 1, canvas => canvas.DrawColor(SKColors.White));
        var middle = square.UvAt(new Vector2(0.5f));
        return new Sprite(square.Name, square.Texture, new Rect(-32, -32, 64, 64), middle, middle);
    }
}
