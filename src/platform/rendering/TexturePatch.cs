using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>A rectangle of a texture with its premultiplied RGBA pixels, at full size and halved a few times.</summary>
public sealed class TexturePatch
{
    public const int LevelCount = 4;

    /// <summary>Patches start and end on multiples of this, so that every level covers whole pixels.</summary>
    internal const int Alignment = 1 << (LevelCount - 1);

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

    public byte[][] Levels { get; } = new byte[LevelCount][];

    internal static int Align(float pixels) => (int)MathF.Ceiling(pixels / Alignment) * Alignment;

    internal void Paint()
    {
        SKBitmap bitmap = CreateBitmap(0);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            painter(canvas);
        }

        Levels[0] = bitmap.Bytes;
        for (int level = 1; level < LevelCount; level++)
        {
            using SKBitmap larger = bitmap;
            bitmap = CreateBitmap(level);
            larger.ScalePixels(bitmap, new SKSamplingOptions(SKFilterMode.Linear));
            Levels[level] = bitmap.Bytes;
        }

        bitmap.Dispose();
    }

    private SKBitmap CreateBitmap(int level) => new(Width >> level, Height >> level, SKColorType.Rgba8888, SKAlphaType.Premul);
}
