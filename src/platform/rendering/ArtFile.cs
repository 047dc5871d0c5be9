/*
 * Describes one SVG picture in two stages. The constructor reads just the root element's
 * attributes, enough to reserve room in the atlas; the drawing itself is parsed when Paint runs,
 * which may be later and on another thread. The file must still be readable then, and malformed
 * markup below the root shows up only at that point. Malformed XML and bad attributes surface as a
 * ContentException that names the picture and the field.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vorpa.Platform;

/// <summary>An SVG file of the art folder: what its root element says, and how to paint it.</summary>
internal sealed class ArtFile
{
    private readonly string path;

    public ArtFile(string name, string path)
    {
        Name = name;
        this.path = path;
        try
        {
            using var file = File.OpenRead(path);
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            var box = Numbers(reader, "viewBox", 4) ?? throw Fault("viewBox", "is missing");
            Box = SKRect.Create(box[0], box[1], box[2], box[3]);
            Density = Numbers(reader, "data-density", 1)?[0] ?? 1;
            // AddTile and the gradient strip divide by the box's sides, so zero must not get past
            // here.
            if (Box.Width <= 0 || Box.Height <= 0 || Density <= 0)
            {
                throw Fault("viewBox", "covers no pixels");
            }

            if (Numbers(reader, "data-slice", 4) is { } slice)
            {
                Border = new SliceBorder(slice[0], slice[1], slice[2], slice[3]);
            }

            Wrap = reader.GetAttribute("data-tile") switch
            {
                null => TextureWrap.None,
                "x" => TextureWrap.Horizontal,
                "xy" => TextureWrap.Both,
                _ => throw Fault("data-tile", "must be x or xy"),
            };
        }
        catch (XmlException error)
        {
            throw Fault("svg", error.Message);
        }
    }

    public string Name { get; }

    public SKRect Box { get; }

    public float Density { get; }

    public SliceBorder Border { get; }

    public TextureWrap Wrap { get; }

    /// <summary>
    /// The result is thrown away; loading a picture with a gradient, clip, stroke and opacity just
    /// gets the one-time work of that code done early.
    /// </summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" stroke-linejoin="round">
              <linearGradient id="fade"><stop offset="0" stop-color="#FFF"/><stop offset="1" stop-color="#000"/></linearGradient>
              <clipPath id="disc"><circle r="4"/></clipPath>
              <g transform="rotate(9)" clip-path="url(#disc)"><path d="M0 0Q8 0 8 8Z" fill="url(#fade)" stroke="#000" opacity="0.5"/></g>
            </svg>
            """);
    }

    /// <summary>
    /// A repeating picture needs a texture to itself, and its border is not passed on.
    /// </summary>
    public Sprite ToSprite() => Wrap == TextureWrap.None
        ? Atlas.Add(Name, Box, Density, Paint, Border)
        : Atlas.AddTile(Name, Box, Density, Paint, Wrap);

    public void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var picture = Load(svg);

        // The picture starts at zero and has the document's size, which need not be that of the view box.
        canvas.Translate(Box.Left, Box.Top);
        // A view box 100 wide and a picture 200 wide give a factor of 0.5. Translating first keeps
        // the offset unscaled.
        canvas.Scale(Box.Width / picture.CullRect.Width, Box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>
    /// The picture belongs to the SKSvg, so the caller must not dispose that before drawing.
    /// </summary>
    private SKPicture Load(SKSvg svg)
    {
        try
        {
            return svg.Load(path) ?? throw Fault("svg", "holds no picture");
        }
        catch (XmlException error)
        {
            throw Fault("svg", error.Message);
        }
    }

    /// <summary>
    /// Null means the attribute is absent; "0 0, 8 8" gives four numbers, as empty words are
    /// dropped.
    /// </summary>
    private float[]? Numbers(XmlReader reader, string attribute, int count)
    {
        if (reader.GetAttribute(attribute) is not { } text)
        {
            return null;
        }

        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            // The length is tested before a word is read, so a short list faults instead of
            // overrunning. The invariant culture keeps the dot as decimal point whatever the
            // machine's settings.
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
            {
                throw Fault(attribute, $"needs {count} number(s)");
            }
        }

        return numbers;
    }

    private ContentException Fault(string field, string problem) => new($"art/{Name}.svg", field, problem);
}
