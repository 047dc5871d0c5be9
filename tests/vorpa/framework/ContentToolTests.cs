/*
 * Checks the text table that `ContentTables.Of` makes from a content asset, by its column order
 * and by how it shows empty values.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public sealed class ContentToolTests
{
    [Fact]
    public void ATableLeadsWithTheIdUnderItsOwnNameAndEndsWithThePictures()
    {
        using var host = new HeadlessHost();
        var asset = new RunModifiersContentData
        {
            runModifiers = [new() { id = "{Fast}", description = "{Zoom}", modifiersWinNumToUnlock = 2, icon = Sprites.Get(Icons.Paw) }],
        };

        // Columns are padded with spaces, so splitting drops the empty pieces. An empty cell would
        // shift the row, which is why a missing reward must appear as "-".
        var rows = ContentTables.Of(asset).Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();

        Assert.Equal(["nameID", "modules", "reward", "modifiersWinNumToUnlock", "description", "icon"], rows[1]);
        Assert.Equal(["{Fast}", "0", "-", "2", "{Zoom}", Icons.Paw], rows[2]);
    }
}
