using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>Every SVG file under one folder, measured and given its place in the atlas.</summary>
internal sealed class ArtLibrary
{
    private const int Shades = 256;

    private readonly Dictionary<string, ArtFile> files = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<(Sprite, Sprite), Sprite> gradientMapped = [];

    public ArtLibrary(string folder)
    {
        foreach (string path in Assets.List(folder, ".svg"))
        {
            string name = path[(folder.Length + 1)..^".svg".Length];
            files.Add(name, new ArtFile(name, Assets.FullPath(path)));
        }

        // Shelves fill best from the tallest picture down.
        foreach (ArtFile file in files.Values.OrderByDescending(file => file.Box.Height * file.Density))
        {
            sprites.Add(file.Name, file.ToSprite());
        }
    }

    public IEnumerable<string> Names => files.Keys;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    public Sprite GradientMapped(Sprite sprite, Sprite gradient)
    {
        if (!gradientMapped.TryGetValue((sprite, gradient), out Sprite? mapped))
        {
            mapped = Bake(files[sprite.Name], files[gradient.Name]);
            gradientMapped.Add((sprite, gradient), mapped);
        }

        return mapped;
    }

    private static Sprite Bake(ArtFile art, ArtFile gradient) => Atlas.Add($"{art.Name}+{gradient.Name}", art.Box, art.Density, canvas =>
    {
        using SKColorFilter filter = CreateGradientFilter(gradient);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        art.Paint(canvas);
        canvas.Restore();
    });

    private static SKColorFilter CreateGradientFilter(ArtFile gradient)
    {
        using var strip = new SKBitmap(Shades, 1);
        using var canvas = new SKCanvas(strip);
        canvas.Clear();
        canvas.Scale(Shades / gradient.Box.Width, 1 / gradient.Box.Height);
        canvas.Translate(-gradient.Box.Left, -gradient.Box.Top);
        gradient.Paint(canvas);

        SKColor[] colors = strip.Pixels;
        using SKColorFilter toGrey = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        using SKColorFilter lookUp = SKColorFilter.CreateTable(
            [.. Enumerable.Range(0, Shades).Select(alpha => (byte)alpha)],
            [.. colors.Select(color => color.Red)],
            [.. colors.Select(color => color.Green)],
            [.. colors.Select(color => color.Blue)]);
        return SKColorFilter.CreateCompose(lookUp, toGrey);
    }
}
