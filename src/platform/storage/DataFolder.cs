using System.Text;

namespace Vorpa.Platform;

/// <summary>The player's own files. Paths are relative to the data folder; folders are made as needed.</summary>
public static class DataFolder
{
    private const string UnfinishedSuffix = ".tmp";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string PathOf(string file) => Path.Join(Engine.Current.Options.DataFolder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>Tells "the disk said no" from a bug, for callers that have to live with the former.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The file's text, or null when there is no such file. A file that is there but cannot be opened is an error.</summary>
    public static string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file), Utf8);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public static void WriteText(string file, string text) => WriteBytes(file, Utf8.GetBytes(text));

    /// <summary>Replaces the file in one step: whenever the process dies or the disk fills, it is wholly old or wholly new.</summary>
    public static void WriteBytes(string file, ReadOnlySpan<byte> bytes)
    {
        var path = PrepareFolderOf(file);
        var unfinished = path + UnfinishedSuffix;
        try
        {
            using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // On a full disk, half a file would take the room that smaller ones still fit in.
            TryDelete(unfinished);
            throw;
        }
    }

    public static void AppendLine(string file, string line) => File.AppendAllText(PrepareFolderOf(file), line + "\n", Utf8);

    /// <summary>Renames a file to "file.label-N", never over an earlier one, and returns that name.</summary>
    public static string MoveAside(string file, string label)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{file}.{label}-{number}").First(name => !Exists(name));
        File.Move(PathOf(file), PathOf(aside));
        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Then it stays, and the next write starts it over.
        }
    }

    private static string PrepareFolderOf(string file)
    {
        var path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
