/*
 * Takes each level the studio wants as one picture that covers the bounds of its spawn point's
 * collider. The slots are collected from a menu game, which is disposed before the levels start
 * games of their own.
 */
namespace Vorpa.Workbench;

/// <summary>Every level, whole.</summary>
public static class LevelShots
{
    private const float PixelsPerUnit = 16;

    [Shot]
    public static void Map(Studio studio)
    {
        List<LevelSlot> slots;
        using (GameDriver.InMenu(configure: studio.Configure))
        {
            slots = LevelSlot.All();
        }

        // Filtered before any game starts, so an unwanted level costs nothing.
        foreach (var slot in slots.Where(slot => studio.Wants(Suffix(slot))))
        {
            using var game = GameDriver.InRun(slot.Level, slot.World, slot.Stage, configure: studio.Configure);
            studio.TakeWorld(Suffix(slot), game.Game.SpawnPoint!.Require<Collider>().Bounds, PixelsPerUnit);
        }
    }

    /// <summary>
    /// "teaching/digging" becomes "teaching-digging". Wants and TakeWorld must be given the same
    /// name.
    /// </summary>
    private static string Suffix(LevelSlot slot) => slot.Level.Replace('/', '-');
}
