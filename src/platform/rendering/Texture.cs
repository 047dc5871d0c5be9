namespace Vorpa.Platform;

/// <summary>A picture on the graphics card. It holds no pixels, only the painting that the host has yet to upload.</summary>
public class Texture
{
    private readonly List<TexturePatch> pending = [];

    internal Texture(int width, int height, TextureWrap wrap = TextureWrap.None)
    {
        Width = width;
        Height = height;
        Wrap = wrap;
    }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; }

    public bool HasPatches => pending.Count > 0;

    /// <summary>Paints all that was added since the last call. A headless host never calls it, and so paints nothing.</summary>
    public TexturePatch[] PaintPatches()
    {
        TexturePatch[] patches = [.. pending];
        pending.Clear();
        try
        {
            Parallel.ForEach(patches, patch => patch.Paint());
        }
        catch (AggregateException errors) when (errors.InnerException is ContentException brokenArt)
        {
            throw brokenArt;
        }

        return patches;
    }

    internal void Add(TexturePatch patch) => pending.Add(patch);
}
