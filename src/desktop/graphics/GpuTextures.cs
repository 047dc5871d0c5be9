using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>Keeps a texture on the graphics card for each of the engine's, and paints their patches onto them.</summary>
internal sealed class GpuTextures : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly Dictionary<Platform.Texture, Copy> copies = [];
    private readonly Queue<Job> inBackground = [];
    private readonly SamplerState[] samplers;

    /// <param name="firstLevel">How many of the finest levels to do without; each quarters the memory.</param>
    public GpuTextures(GraphicsDevice device, int firstLevel)
    {
        this.device = device;
        FirstLevel = firstLevel;
        samplers = [.. Enum.GetValues<TextureWrap>().Select(CreateSampler)];
    }

    public int FirstLevel { get; }

    public bool IsPainting => inBackground.Count > 0;

    public Texture2D Get(Platform.Texture texture)
    {
        var copy = CopyOf(texture);
        if (copy.PatchCount < texture.Patches.Count)
        {
            Start(copy, texture).ForEach(Upload);
        }

        return copy.Texture.Value;
    }

    public SamplerState SamplerFor(Platform.Texture texture) =>
        texture is RenderTexture ? SamplerState.LinearClamp : samplers[(int)texture.Wrap];

    /// <summary>Sets the other processors to painting all that the atlas has gained.</summary>
    public void PaintInBackground()
    {
        foreach (var texture in Atlas.Textures)
        {
            Start(CopyOf(texture), texture).ForEach(inBackground.Enqueue);
        }
    }

    /// <summary>Uploads what the background has painted so far, or waits for all of it.</summary>
    public void Collect(bool wait)
    {
        while (inBackground.TryPeek(out var job) && (wait || job.Pixels.IsCompleted))
        {
            Upload(inBackground.Dequeue());
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values.Where(copy => copy.Texture.IsValueCreated))
        {
            copy.Texture.Value.Dispose();
        }
    }

    private static List<Job> Start(Copy copy, Platform.Texture texture)
    {
        var jobs = texture.Patches
            .Skip(copy.PatchCount)
            .Select(patch => new Job(copy, patch, Task.Run(() => patch.Paint(copy.FirstLevel))))
            .ToList();
        copy.PatchCount = texture.Patches.Count;
        return jobs;
    }

    private static void Upload(Job job)
    {
        var (copy, patch, painting) = job;

        // Asked for before the pixels are waited for, since making room on the card takes its own time.
        var onCard = copy.Texture.Value;
        foreach (var (index, pixels) in painting.GetAwaiter().GetResult().Index())
        {
            var level = copy.FirstLevel + index;
            var area = new Xna.Rectangle(patch.X >> level, patch.Y >> level, patch.Width >> level, patch.Height >> level);
            onCard.SetData(index, area, pixels, 0, pixels.Length);
        }
    }

    private Copy CopyOf(Platform.Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
        {
            copies[texture] = copy = CreateCopy(texture, texture.IsCoarse ? 0 : FirstLevel);
        }

        return copy;
    }

    private Copy CreateCopy(Platform.Texture texture, int level)
    {
        Texture2D MakeRoom() => texture is RenderTexture
            ? new RenderTarget2D(device, texture.Width, texture.Height)
            : new Texture2D(device, texture.Width >> level, texture.Height >> level, mipmap: true, SurfaceFormat.Color);

        return new Copy(new Lazy<Texture2D>(MakeRoom), level);
    }

    // Sampling one level, and leaning towards the finer one, is both sharper and cheaper than blending two.
    private SamplerState CreateSampler(TextureWrap wrap) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.35f,
        MaxMipLevel = TexturePatch.LevelCount - 1 - FirstLevel,
        AddressU = wrap == TextureWrap.None ? TextureAddressMode.Clamp : TextureAddressMode.Wrap,
        AddressV = wrap == TextureWrap.Both ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
    };

    private sealed record Job(Copy Copy, TexturePatch Patch, Task<byte[][]> Pixels);

    private sealed record Copy(Lazy<Texture2D> Texture, int FirstLevel)
    {
        public int PatchCount { get; set; }
    }
}
