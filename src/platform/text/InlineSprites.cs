using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>The short names by which texts call for pictures. A name that the table lacks is taken for a sprite's own.</summary>
internal static class InlineSprites
{
    private const string TablePath = "fonts/inline-sprites.json";

    private static readonly AppLocal<Dictionary<string, string>> Table = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.ReadText(TablePath)) ?? []);

    public static string IdOf(ReadOnlySpan<char> name) =>
        Table.Value.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var id) ? id : name.ToString();
}
