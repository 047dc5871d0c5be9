namespace Vorpa.Platform;

/// <summary>The files shipped in the content folder, by their paths below it ("levels/garden/pond.tmx").</summary>
public static class Assets
{
    private static string Folder => Engine.Current.Options.ContentFolder;

    public static string FullPath(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => TryReadText(path) ?? throw new ContentException(path, "the file is missing");

    public static string? TryReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>The paths of all files with an extension in a folder and below it, in the same order on every system.</summary>
    public static IReadOnlyList<string> List(string folder, string extension)
    {
        if (!Directory.Exists(FullPath(folder)))
        {
            return [];
        }

        return Directory.EnumerateFiles(FullPath(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
