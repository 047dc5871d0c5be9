/*
 * Picks the file for a record, turns the record into JSON and hands it to FileSerializer, or goes
 * the same way back. The record itself supplies the file name and may take over its own reading or
 * writing, with the standard JSON code as the fallback.
 */
using System.Text.Json;

namespace QEL.Saves;

/// <summary>Moves a save record between memory, JSON and its file.</summary>
public static class SaveSystem<T>
    where T : Save, new()
{
    /// <summary>The stored record; a new one when nothing is stored.</summary>
    /// <exception cref="CorruptedSaveException">The file is damaged.</exception>
    public static T FromStorage(string userGamerId = "")
    {
        // A blank record is needed before reading, because its FileName and LocalOnly decide the
        // path.
        var save = new T();
        var file = FileOf(save, userGamerId);
        var json = file.Read();
        try
        {
            save = json.Length > 0 ? LoadDataFromJSON(json) : save;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            // Unreadable JSON is reported like a damaged file, so SaveManager handles both by
            // setting the file aside.
            throw new CorruptedSaveException(DataFolder.PathOf(file.filePath), error);
        }

        LogFile("read", save, userGamerId);
        return save;
    }

    public static void SaveToStorage(T save, string userGamerId = "")
    {
        FileOf(save, userGamerId).Write(PrepareDataAsJSON(save));
        LogFile("saved", save, userGamerId);
    }

    /// <summary>Empties the file and returns a new record.</summary>
    public static T ResetSave(T save, string userGamerId = "")
    {
        FileOf(save, userGamerId).Write("");
        LogFile("reset", save, userGamerId);
        return new T();
    }

    public static T LoadDataFromJSON(string json)
    {
        var save = new T();
        // When the record declines, it is dropped and the standard reader builds another.
        return save.LoadDataFromJSON(json) ? save : DataFromJson(json);
    }

    public static string PrepareDataAsJSON(T save) => save.PrepareDataAsJSON() is { Length: > 0 } json ? json : Json.Write(save);

    /// <summary>
    /// A missing prepareSave, or one that returns null, leaves the given record to be written.
    /// </summary>
    public static string DataAsJson(T save, Func<T, T>? prepareSave = null) => PrepareDataAsJSON(prepareSave?.Invoke(save) ?? save);

    public static T DataFromJson(string json) => Json.Read<T>(json);

    public static string UserDirectory(T save, string userGamerId)
    {
        // Otherwise the folder is named by the id's SHA-1 digest, 40 hex digits.
        return save.LocalOnly || userGamerId.Length == 0 ? "" : FileSerializer.SHA1ComputeHashToString(userGamerId);
    }

    public static FileSerializer FileOf(T save, string userGamerId) => new(save.FileName, UserDirectory(save, userGamerId));

    private static void LogFile(string deed, T save, string userGamerId)
    {
        Log.Info($"file {deed}: {UserDirectory(save, userGamerId)}\\{save.FileName}");
    }
}
