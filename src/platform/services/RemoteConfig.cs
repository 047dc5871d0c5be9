using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>Where the values of a fetch came from.</summary>
public enum ConfigOrigin
{
    Default,
    Cached,
    Remote,
}

/// <summary>Stands in for a remote configuration service: a file of keys and texts in the data folder, answered a frame later.</summary>
public sealed class RemoteConfig : Component
{
    public const string File = "remote-config.json";

    private Dictionary<string, string?>? values;

    public event Action<ConfigOrigin>? FetchCompleted;

    public string EnvironmentId { get; set; } = "";

    public void Fetch() => StartRoutine(Answer());

    public string GetString(string key, string fallback = "") => values?.GetValueOrDefault(key) ?? fallback;

    private static Dictionary<string, string?>? Read()
    {
        try
        {
            return DataFolder.ReadText(File) is { } text ? JsonSerializer.Deserialize<Dictionary<string, string?>>(text) : null;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Notice($"{File} was ignored: {error.Message}");
            return null;
        }
    }

    private IEnumerator Answer()
    {
        yield return null;
        var fresh = Read();
        values = fresh ?? values;
        FetchCompleted?.Invoke(fresh is not null ? ConfigOrigin.Remote : values is not null ? ConfigOrigin.Cached : ConfigOrigin.Default);
    }
}
