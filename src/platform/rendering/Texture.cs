namespace Vorpa.Platform;

/// <summary>A picture for the graphics card. It holds no pixels, only patches for a host to paint; a headless one never does.</summary>
public class Texture
{
    private readonly List<TexturePatch> patches = [];

    internal Texture(int width, int height, TextureWrap wrap = TextureWrap.None)
    {
        Width = width;
        Height = height;
        Wrap = wrap;
    }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; }

    /// <summary>Its art has fewer texture pixels than art pixels, and so has no detail to spare in a small window.</summary>
    public bool IsCoarse { get; internal init; }

    /// <summary>The list only ever grows.</summary>
    public IReadOnlyList<TexturePatch> Patches => patches;

    internal void Add(TexturePatch patch) => patches.Add(patch);
}
