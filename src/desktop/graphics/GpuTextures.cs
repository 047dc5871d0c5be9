using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>Keeps a texture on the graphics card for each of the engine's, and uploads what is painted on them.</summary>
internal sealed class GpuTextures(GraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Platform.Texture, Texture2D> uploaded = [];
    private readonly SamplerState[] samplers = [.. Enum.GetValues<TextureWrap>().Select(CreateSampler)];

    public Texture2D Get(Platform.Texture texture)
    {
        if (!uploaded.TryGetValue(texture, out var copy))
        {
            uploaded[texture] = copy = texture is RenderTexture
                ? new RenderTarget2D(device, texture.Width, texture.Height)
                : new Texture2D(device, texture.Width, texture.Height, mipmap: true, SurfaceFormat.Color);
        }

        if (texture.HasPatches)
        {
            Upload(copy, texture.PaintPatches());
        }

        return copy;
    }

    public SamplerState SamplerFor(Platform.Texture texture) => texture is RenderTexture ? SamplerState.LinearClamp : samplers[(int)texture.Wrap];

    /// <summary>Paints all textures side by side; only the uploads must happen on this thread.</summary>
    public void UploadAll()
    {
        var painting = Atlas.Textures.Select(texture => (Texture: texture, Patches: Task.Run(texture.PaintPatches))).ToList();
        foreach (var (texture, task) in painting)
        {
            var patches = task.GetAwaiter().GetResult();
            Upload(Get(texture), patches);
        }
    }

    public void Dispose()
    {
        foreach (var texture in uploaded.Values)
        {
            texture.Dispose();
        }
    }

    private static void Upload(Texture2D texture, TexturePatch[] patches)
    {
        foreach (var patch in patches)
        {
            for (var level = 0; level < TexturePatch.LevelCount; level++)
            {
                var area = new Xna.Rectangle(patch.X >> level, patch.Y >> level, patch.Width >> level, patch.Height >> level);
                texture.SetData(level, area, patch.Levels[level], 0, patch.Levels[level].Length);
            }
        }
    }

    // Sampling one level, and leaning towards the finer one, is both sharper and cheaper than blending two.
    private static SamplerState CreateSampler(TextureWrap wrap) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.35f,
        MaxMipLevel = TexturePatch.LevelCount - 1,
        AddressU = wrap == TextureWrap.None ? TextureAddressMode.Clamp : TextureAddressMode.Wrap,
        AddressV = wrap == TextureWrap.Both ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
    };
}
