/*
 * Turns scene names into level paths and back, by adding or cutting off the folder and the
 * extension.
 */
namespace Vorpa.Authoring;

/// <summary>The level files. The scene "garden/pond" is content/levels/garden/pond.tmx.</summary>
public static class LevelFiles
{
    private const string Folder = "levels/";
    private const string Extension = ".tmx";

    public static IEnumerable<string> Names => Assets.List(Folder, Extension).Select(path => path[Folder.Length..^Extension.Length]);

    public static TileMap Load(string name) => TileMap.Load(Folder + name + Extension);
}
