using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>Stands in for an online analytics service: what it is sent goes to a file in the data folder, and nowhere else.</summary>
public sealed class AnalyticsJournal(string service)
{
    /// <summary>A file that has grown past this loses its older half.</summary>
    public const int MaxBytes = 512 * 1024;

    public string File { get; } = $"analytics/{service}.jsonl";

    /// <summary>Notes that the service was started. Of the key it keeps only whether there was one.</summary>
    public void Start(string key, Dictionary<string, object> options) =>
        Record("start", new Dictionary<string, object>(options) { ["hasKey"] = key.Length > 0 });

    /// <summary>Appends one line, and says whether the disk took it.</summary>
    public bool Record<T>(string name, IReadOnlyDictionary<string, T>? parameters)
    {
        try
        {
            MakeRoom();
            var line = new { @event = name, parameters = parameters ?? new Dictionary<string, T>() };
            DataFolder.AppendLine(File, JsonSerializer.Serialize(line));
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    public bool Record(string name) => Record<string>(name, null);

    private void MakeRoom()
    {
        if (new FileInfo(DataFolder.PathOf(File)) is { Exists: true, Length: > MaxBytes } && DataFolder.ReadText(File) is { } text)
        {
            DataFolder.WriteText(File, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
        }
    }
}
