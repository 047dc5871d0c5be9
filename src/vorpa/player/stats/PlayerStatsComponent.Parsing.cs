/*
 * Turns JSON text into a dictionary with a value for each stat of an enumeration. Both public
 * methods lead to ParseList, which takes the number given, then the fallback, then zero. An empty
 * object therefore yields a full dictionary, while an array or broken text yields an empty one.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VorpaPlayer;

public partial class PlayerStatsComponent
{
    /// <summary>Reads a JSON object of stat names into a value for every stat; text that is no such object gives none.</summary>
    public static Dictionary<IntStat, int> ParseIntList(string text, IReadOnlyList<int>? fallbacks = null)
    {
        return ParseList<IntStat, int>(text, fallbacks);
    }

    /// <inheritdoc cref="ParseIntList"/>
    public static Dictionary<FloatStat, float> ParseFloatList(string text, IReadOnlyList<float>? fallbacks = null)
    {
        return ParseList<FloatStat, float>(text, fallbacks);
    }

    private static Dictionary<TStat, TValue> ParseList<TStat, TValue>(string text, IReadOnlyList<TValue>? fallbacks)
        where TStat : struct, Enum
        where TValue : struct, INumber<TValue>
    {
        var values = new Dictionary<TStat, TValue>();
        if (ParseObject(text) is not { } entries)
        {
            return values;
        }

        // Fallbacks are matched by position, so a list that is given must follow the order of the
        // enumeration and be long enough for it.
        foreach (var (index, stat) in Enum.GetValues<TStat>().Index())
        {
            // Going through text accepts both 3 and "3". For an int stat, 3.9 becomes 3, and a
            // number too large becomes the largest int.
            var given = double.TryParse(entries[stat.ToString()]?.ToString(), CultureInfo.InvariantCulture, out var number);
            values[stat] = given ? TValue.CreateSaturating(number) : fallbacks?[index] ?? TValue.Zero;
        }

        return values;
    }

    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
