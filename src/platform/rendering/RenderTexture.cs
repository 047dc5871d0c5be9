namespace Vorpa.Platform;

/// <summary>A texture that shows what a camera sees. The host draws it whenever a picture uses it.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(width, height)
    {
        Sprite = new Sprite("camera", this, new Rect(-width / 2f, -height / 2f, width, height), Vector2.Zero, Vector2.One);
        Content.Begin(Sprite.Size);
    }

    public DrawList Content { get; } = new();

    public Sprite Sprite { get; }

    /// <summary>The picture as a PNG file, or null where there is no graphics card to draw it.</summary>
    public byte[]? ToPng() => Graphics.Device is { } device ? Png.Encode(device.ReadPixels(Content, Sprite.Size), Width, Height) : null;
}
