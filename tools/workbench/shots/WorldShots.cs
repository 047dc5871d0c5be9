namespace Vorpa.Workbench;

/// <summary>Backdrops, ground and decoration as the player sees them, from the start of a stage and from its far end.</summary>
public static class WorldShots
{
    [Shot]
    public static void Garden(Studio studio) =>
        Tour(studio, world: 1, "garden/stepping-stones", "garden/old-well", "garden/deep-drop", "garden/treehouse");

    [Shot]
    public static void Kitchen(Studio studio) =>
        Tour(studio, world: 2, "kitchen/layer-cake", "kitchen/swiss-cheese", "kitchen/drawers", "kitchen/dumb-waiter");

    private static void Tour(Studio studio, int world, params string[] levels)
    {
        foreach (var level in levels)
        {
            using var game = GameDriver.InRun(level, world, configure: studio.Configure);
            game.Run(1.5f);
            studio.Take($"{Path.GetFileName(level)}-1");

            game.MoveCat(Scenes.FindWithTag(Tags.Exit)!.Transform.Position + new Vector2(0, 6));
            game.Run(0.1f);
            studio.Take($"{Path.GetFileName(level)}-2");
        }
    }
}
