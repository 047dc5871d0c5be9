using SkiaSharp;

namespace Vorpa.Platform;

/// <summary>Fetches a picture from the web in the background; a routine polls <see cref="IsDone"/>.</summary>
public sealed class TextureDownload(string address)
{
    private readonly Task<SKBitmap> picture = Task.Run(() => Fetch(address));

    public bool IsDone => picture.IsCompleted;

    /// <summary>Why a finished download has no picture.</summary>
    public string Error => picture.Exception?.GetBaseException().Message ?? "";

    /// <summary>The picture as a new texture, or null when it has not arrived.</summary>
    public Texture? TakeTexture()
    {
        if (!picture.IsCompletedSuccessfully)
        {
            return null;
        }

        var bitmap = picture.Result;
        var texture = new Texture(TexturePatch.Align(bitmap.Width), TexturePatch.Align(bitmap.Height));
        var whole = new SKRect(0, 0, texture.Width, texture.Height);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear);
        texture.Add(new TexturePatch(0, 0, texture.Width, texture.Height, canvas => canvas.DrawBitmap(bitmap, whole, smoothly)));
        return texture;
    }

    private static async Task<SKBitmap> Fetch(string address)
    {
        using var client = new HttpClient();
        return SKBitmap.Decode(await client.GetByteArrayAsync(address)) ?? throw new InvalidDataException($"{address} is not a picture.");
    }
}
