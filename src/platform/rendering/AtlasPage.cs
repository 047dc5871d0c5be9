namespace Vorpa.Platform;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int pageWidth, int pageHeight)
{
    /// <summary>Shelves stand in columns this wide. On longer ones, a few tall pictures would waste the room above many low ones.</summary>
    public const int ShelfWidth = 2048;

    /// <summary>A shelf takes no picture lower than this share of it while there is room for a better one.</summary>
    private const float SnugShare = 0.8f;

    private readonly List<Shelf> shelves = [];
    private readonly int[] columnHeights = new int[pageWidth / ShelfWidth];

    public Texture Texture { get; } = new(pageWidth, pageHeight);

    public bool TryReserve(int width, int height, out int x, out int y)
    {
        var best = shelves.Where(shelf => shelf.Height >= height && shelf.UsedWidth + width <= ShelfWidth).MinBy(shelf => shelf.Height);
        if (best is null || height < best.Height * SnugShare)
        {
            best = TryAddShelf(height) ?? best;
        }

        if (best is null)
        {
            (x, y) = (0, 0);
            return false;
        }

        (x, y) = (best.X + best.UsedWidth, best.Y);
        best.UsedWidth += width;
        return true;
    }

    private Shelf? TryAddShelf(int height)
    {
        var column = Array.FindIndex(columnHeights, used => used + height <= pageHeight);
        if (column < 0)
        {
            return null;
        }

        shelves.Add(new Shelf(column * ShelfWidth, columnHeights[column], height));
        columnHeights[column] += height;
        return shelves[^1];
    }

    private sealed record Shelf(int X, int Y, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
