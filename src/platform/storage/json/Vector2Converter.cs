/*
 * Reads and writes a vector as a JSON array of two numbers, leaving the floats themselves to the
 * serializer and its options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpa.Platform;

/// <summary>Stores a vector as [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        // The pattern needs exactly two elements, so [1] and [1, 2, 3] throw, as does null.
        return json.ValueKind == JsonValueKind.Array && json.Deserialize<float[]>(options) is [float x, float y]
            ? new Vector2(x, y)
            : throw new JsonException("a vector is written [x, y]");
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }
}
