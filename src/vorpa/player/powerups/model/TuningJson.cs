using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Lists an asset's tunable fields in the form that <c>OverwriteFromJSON</c> reads back.</summary>
internal static class TuningJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Adds a field under its own name.</summary>
    public static JsonObject With<T>(this JsonObject json, T field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        json[key] = JsonSerializer.SerializeToNode(field, Options);
        return json;
    }

    /// <inheritdoc cref="With{T}"/>
    public static JsonObject With(this JsonObject json, Color field, [CallerArgumentExpression(nameof(field))] string key = "")
    {
        return json.With(new { r = field.R, g = field.G, b = field.B, a = field.A }, key);
    }
}
