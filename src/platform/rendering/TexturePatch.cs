using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>A rectangle of a texture, and the means to paint it.</summary>
public sealed class TexturePatch
{
    /// <summary>Level 0 is the full size, and each further one half the one before.</summary>
    public const int LevelCount = 4;

    /// <summary>Patches start and end on multiples of this, so that every level covers whole pixels.</summary>
    private const int Alignment = 1 << (LevelCount - 1);

    private readonly Action<SKCanvas> painter;

    internal TexturePatch(int x, int y, int width, int height, Action<SKCanvas> painter)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
        this.painter = painter;
    }

    public int X { get; }

    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The premultiplied RGBA pixels of one level and of all smaller ones. It may run on any thread.</summary>
    public byte[][] Paint(int firstLevel)
    {
        var levels = new byte[LevelCount - firstLevel][];
        var bitmap = CreateBitmap(firstLevel);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(1f / (1 << firstLevel));
            painter(canvas);
        }

        levels[0] = bitmap.Bytes;
        for (var index = 1; index < levels.Length; index++)
        {
            using var larger = bitmap;
            bitmap = CreateBitmap(firstLevel + index);
            larger.ScalePixels(bitmap, new SKSamplingOptions(SKFilterMode.Linear));
            levels[index] = bitmap.Bytes;
        }

        bitmap.Dispose();
        return levels;
    }

    internal static int Align(float pixels) => (int)MathF.Ceiling(pixels / Alignment) * Alignment;

    private SKBitmap CreateBitmap(int level) => new(Width >> level, Height >> level, SKColorType.Rgba8888, SKAlphaType.Premul);
}
