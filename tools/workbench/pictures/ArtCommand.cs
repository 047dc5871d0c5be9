/*
 * Groups the wanted sprites by the part of their name before the first slash and yields one sheet
 * for each group, which SheetCommand saves.
 */
namespace Vorpa.Workbench;

/// <summary>Draws a contact sheet of each art folder.</summary>
internal sealed class ArtCommand() : SheetCommand("art", "Draw a contact sheet of each art folder.")
{
    private const float SheetWidth = 2400;
    private const float LargestSide = 1100;

    protected override IEnumerable<(string Name, Sheet Sheet)> LayOut(Album album)
    {
        foreach (var folder in Sprites.Names.Where(album.Wants).GroupBy(name => name.Split('/')[0]))
        {
            var sheet = new Sheet(SheetWidth);
            foreach (var sprite in folder.Select(Sprites.Get))
            {
                // Shrinks but does not enlarge: 2200x550 is scaled by 1100 / 2200 = 0.5 to
                // 1100x275, while 300x200 stays as it is.
                var size = sprite.Size * Math.Min(1, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
                sheet.Add(sprite.Name.Split('/', 2)[^1], size, (list, area) => list.DrawSprite(sprite, area, Color.White));
            }

            yield return ($"art-{folder.Key}", sheet);
        }
    }
}
