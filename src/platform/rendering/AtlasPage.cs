namespace Vorpa.Platform;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage
{
    // Large enough for all art and glyphs together: with two pages, a frame switches between them dozens of times.
    public const int Width = 8192;
    public const int Height = 4608;

    /// <summary>A shelf takes no picture lower than this share of it while there is room for a better one.</summary>
    private const float SnugShare = 0.7f;

    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public Texture Texture { get; } = new(Width, Height);

    public bool TryReserve(int width, int height, out int x, out int y)
    {
        Shelf? best = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.UsedWidth + width <= Width && (best is null || shelf.Height < best.Height))
            {
                best = shelf;
            }
        }

        if ((best is null || height < best.Height * SnugShare) && usedHeight + height <= Height)
        {
            best = new Shelf(usedHeight, height);
            shelves.Add(best);
            usedHeight += height;
        }

        if (best is null)
        {
            (x, y) = (0, 0);
            return false;
        }

        (x, y) = (best.UsedWidth, best.Y);
        best.UsedWidth += width;
        return true;
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
