/*
 * Turns a named object into a JSON string and back through two delegates: Write stores what nameOf
 * returns, and Read passes the string to find.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpa.Platform;

/// <summary>Stores a template, sprite or clip as its name.</summary>
internal sealed class NamedThingConverter<T>(JsonDialect dialect, Func<string, T?> find, Func<T, string> nameOf) : JsonConverter<T>
    where T : class
{
    public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var name = reader.GetString()!;
        var thing = find(name);
        // A failed lookup throws only in a strict dialect; otherwise it yields null.
        return thing is null && dialect.IsStrict ? throw new JsonException($"there is no {typeof(T).Name} \"{name}\"") : thing;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(nameOf(value));
}
