using System.Text.Json.Nodes;

namespace Vorpa.Tests;

/// <summary>Reads back what the running game sent to the engine's analytics.</summary>
public static class Journal
{
    public const string File = "analytics/engine.jsonl";

    public static List<string> Names() => [.. Lines().Select(line => (string)line["event"]!)];

    /// <summary>The parameters of each event of that name.</summary>
    public static List<JsonNode> Named(string name) =>
        [.. Lines().Where(line => (string?)line["event"] == name).Select(line => line["parameters"]!)];

    private static IEnumerable<JsonNode> Lines() => System.IO.File.ReadLines(DataFolder.PathOf(File)).Select(line => JsonNode.Parse(line)!);
}
