using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpa.Platform;

/// <summary>Stores a colour as "#RRGGBB" or "#RRGGBBAA". It also reads the channels r, g, b and a of a tuning override.</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.StartObject)
        {
            var channels = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader)!;
            return new Color(
                channels.GetValueOrDefault("r"),
                channels.GetValueOrDefault("g"),
                channels.GetValueOrDefault("b"),
                channels.GetValueOrDefault("a", 1));
        }

        var text = reader.GetString() ?? "";
        var isHex = text is ['#', ..] and { Length: 7 or 9 } && text.Skip(1).All(char.IsAsciiHexDigit);
        return isHex ? Color.Hex(text) : throw new JsonException($"\"{text}\" is not a colour like \"#RRGGBB\"");
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        writer.WriteStringValue($"#{Byte(value.R):X2}{Byte(value.G):X2}{Byte(value.B):X2}{Byte(value.A):X2}");
    }

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
