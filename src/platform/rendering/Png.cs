using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>Turns pixels into PNG files.</summary>
public static class Png
{
    /// <summary>Encodes opaque RGBA pixels, top row first.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
