using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>Turns plain records into compact JSON and back, field by field, in the form the save file uses.</summary>
/// <remarks>
/// Reading is forgiving, because the text may come from another version of the game:
/// absent keys keep the constructor's values and unknown keys are ignored.
/// </remarks>
public static class Json
{
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JsonDialect.Saved.Options.Encoder }))
        {
            JsonDialect.Saved.WriteFields(writer, record);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is not JSON, or does not fit the record.</exception>
    public static T Read<T>(string json)
        where T : class
    {
        var record = (T)RecordLayout.Of(typeof(T)).Create();
        Overwrite(json, record);
        return record;
    }

    /// <summary>Replaces the fields of <paramref name="record"/> that the text names and leaves the others alone.</summary>
    public static void Overwrite(string json, object record)
    {
        using var document = JsonDocument.Parse(json);
        JsonDialect.Saved.ReadFields(document.RootElement, record);
    }
}
