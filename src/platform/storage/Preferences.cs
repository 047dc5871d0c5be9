using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorpa.Platform;

/// <summary>A small store of numbers and texts by key. Changes reach the disk with <see cref="Flush"/>, and when the app quits.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, NewLine = "\n" };
    private static readonly AppLocal<JsonObject> values = new(Load);
    private static readonly AppLocal<bool> hasChanges = new(() => false);

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanges.Value |= values.Value.Remove(key);

    /// <summary>Writes pending changes. When the disk refuses, they stay pending and the game goes on.</summary>
    public static void Flush()
    {
        if (!hasChanges.Value)
        {
            return;
        }

        try
        {
            DataFolder.WriteText(FileName, values.Value.ToJsonString(Readable));
            hasChanges.Value = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Notice($"The preferences could not be written: {error.Message}");
        }
    }

    private static T Get<T>(string key, T fallback)
    {
        return values.Value[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;
    }

    private static void Set(string key, JsonNode value)
    {
        values.Value[key] = value;
        hasChanges.Value = true;
    }

    private static JsonObject Load()
    {
        try
        {
            var text = DataFolder.ReadText(FileName) ?? "{}";
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? [];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Notice($"The preferences could not be read, so the defaults are used: {error.Message}");
            return [];
        }
    }
}
