/*
 * Writes null text as "", while reading passes strings and null through unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpa.Platform;

/// <summary>Writes a missing text as the empty one.</summary>
internal sealed class NeverNullTextConverter : JsonConverter<string>
{
    /// <summary>
    /// Without this the serializer would write null itself and never call Write.
    /// </summary>
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
}
