/*
 * Finds SVG files by name and caches the sprites the atlas makes of them. The names are listed
 * once at construction; sprites are added singly on demand or all together, and recoloured copies
 * are kept by their pair of sprites. A copy is painted from the two files again, not from the
 * finished sprites.
 */
using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>The SVG files under one folder. Each is measured and given its place in the atlas when it is first asked for.</summary>
internal sealed class ArtLibrary(string folder)
{
    private const string Extension = ".svg";
    private const int Shades = 256;

    /// <summary>
    /// With the folder "art", "art/enemies/bat.svg" gets the key "enemies/bat".
    /// </summary>
    private readonly Dictionary<string, string> paths = Assets.List(folder, Extension)
        .ToDictionary(path => path[(folder.Length + 1)..^Extension.Length], Assets.FullPath);
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<(Sprite, Sprite), Sprite> gradientMapped = [];

    public IEnumerable<string> Names => paths.Keys;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name) ?? (paths.ContainsKey(name) ? Add(Open(name)) : null);

    /// <summary>
    /// Sorting opens all remaining files before the first is added, so the loop can change the
    /// sprites without upsetting the query.
    /// </summary>
    public void AddAll()
    {
        // Shelves fill best from the tallest picture down.
        foreach (var file in Names.Except(sprites.Keys).Select(Open).OrderByDescending(file => file.Box.Height * file.Density))
        {
            Add(file);
        }
    }

    /// <summary>
    /// Both sprites must bear names found in the paths, or Open throws.
    /// </summary>
    public Sprite GradientMapped(Sprite sprite, Sprite gradient)
    {
        if (!gradientMapped.TryGetValue((sprite, gradient), out var mapped))
        {
            mapped = Bake(Open(sprite.Name), Open(gradient.Name));
            gradientMapped.Add((sprite, gradient), mapped);
        }

        return mapped;
    }

    private ArtFile Open(string name) => new(name, paths[name]);

    private Sprite Add(ArtFile file) => sprites[file.Name] = file.ToSprite();

    private static Sprite Bake(ArtFile art, ArtFile gradient) => Atlas.Add($"{art.Name}+{gradient.Name}", art.Box, art.Density, canvas =>
    {
        using var filter = CreateGradientFilter(gradient);
        using var paint = new SKPaint { ColorFilter = filter };
        // The layer gathers the whole picture, and Restore filters it once, after overlapping
        // shapes have blended.
        canvas.SaveLayer(paint);
        art.Paint(canvas);
        canvas.Restore();
    });

    private static SKColorFilter CreateGradientFilter(ArtFile gradient)
    {
        using var strip = new SKBitmap(Shades, 1);
        using var canvas = new SKCanvas(strip);
        canvas.Clear();
        // A gradient 32 wide and 8 high is scaled by 8 and 1/8 to fill the strip of 256 by 1.
        canvas.Scale(Shades / gradient.Box.Width, 1 / gradient.Box.Height);
        canvas.Translate(-gradient.Box.Left, -gradient.Box.Top);
        gradient.Paint(canvas);

        var colors = strip.Pixels;
        // Red, green and blue all become the same grey, so the three tables are read at one index;
        // pure red lands 0.3 of the way along the gradient.
        using var toGrey = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        // Alpha maps to itself, so the art keeps its own and the gradient's is ignored.
        using var lookUp = SKColorFilter.CreateTable(
            [.. Enumerable.Range(0, Shades).Select(alpha => (byte)alpha)],
            [.. colors.Select(color => color.Red)],
            [.. colors.Select(color => color.Green)],
            [.. colors.Select(color => color.Blue)]);
        // The second argument runs first: grey, then colour.
        return SKColorFilter.CreateCompose(lookUp, toGrey);
    }
}
