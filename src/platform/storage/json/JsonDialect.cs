using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vorpa.Platform;

/// <summary>One of the two ways records meet JSON: forgiving for what the game wrote, strict for what people wrote.</summary>
internal sealed class JsonDialect : IJsonTypeInfoResolver
{
    public static readonly JsonDialect Saved = new(isStrict: false);
    public static readonly JsonDialect Authored = new(isStrict: true);

    private readonly DefaultJsonTypeInfoResolver standardContracts = new();

    private JsonDialect(bool isStrict)
    {
        IsStrict = isStrict;
        Options = new JsonSerializerOptions
        {
            TypeInfoResolver = this,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            UnmappedMemberHandling = isStrict ? JsonUnmappedMemberHandling.Disallow : JsonUnmappedMemberHandling.Skip,
            Converters =
            {
                new TypedRecords(this),
                new NamedThingConverter<Template>(this, Template.Find, template => template.Name),
                new NamedThingConverter<Sprite>(this, Sprites.Find, sprite => sprite.Name),
                new NamedThingConverter<AudioClip>(this, AudioClips.Find, clip => clip.Name),
                new ColorConverter(),
                new Vector2Converter(),
                isStrict ? new JsonStringEnumConverter(allowIntegerValues: false) : new NeverNullTextConverter(),
            },
        };
    }

    public bool IsStrict { get; }

    public JsonSerializerOptions Options { get; }

    // The serializer cannot fill an object that already exists, and would write an asset as a reference to
    // itself. So the outermost record's fields are walked here, and everything inside them is left to it.
    public object ReadFields(JsonElement json, object record)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("an object was expected");
        }

        var layout = RecordLayout.Of(record.GetType());
        foreach (var member in json.EnumerateObject())
        {
            if (layout.Find(member.Name) is { } field)
            {
                Assign(record, field, ReadValue(member, field.FieldType));
            }
            else if (IsStrict && member.Name != TypedRecords.TypeKey)
            {
                throw new JsonException($"{member.Name}: {record.GetType().Name} has no such field");
            }
        }

        (record as IJsonHooks)?.AfterRead();
        return record;
    }

    public void WriteFields(Utf8JsonWriter writer, object record)
    {
        (record as IJsonHooks)?.BeforeWrite();
        writer.WriteStartObject();
        foreach (var field in RecordLayout.Of(record.GetType()).Fields)
        {
            writer.WritePropertyName(field.Name);
            JsonSerializer.Serialize(writer, field.GetValue(record), field.FieldType, Options);
        }

        writer.WriteEndObject();
    }

    JsonTypeInfo IJsonTypeInfoResolver.GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = JsonTypeInfo.CreateJsonTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
        {
            return standardContracts.GetTypeInfo(type, options);
        }

        var layout = RecordLayout.Of(type);
        contract.CreateObject = layout.Create;
        foreach (var field in layout.Fields)
        {
            var property = contract.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = (record, value) => Assign(record, field, value);
            contract.Properties.Add(property);
        }

        if (type.IsAssignableTo(typeof(IJsonHooks)))
        {
            contract.OnSerializing = record => ((IJsonHooks)record).BeforeWrite();
            contract.OnDeserialized = record => ((IJsonHooks)record).AfterRead();
        }

        return contract;
    }

    private object? ReadValue(JsonProperty member, Type type)
    {
        try
        {
            return member.Value.Deserialize(type, Options);
        }
        catch (JsonException error)
        {
            var pathInside = error.Path?.TrimStart('$') ?? "";
            var reason = error.Message.Split(" Path: ")[0];
            throw new JsonException($"{member.Name}{pathInside}: {reason}", error);
        }
    }

    private void Assign(object record, FieldInfo field, object? value)
    {
        // A null in a save must not take away a list or record that the game counts on. Only references can be none.
        if (value is not null || IsStrict || field.FieldType.IsAssignableTo(typeof(DataAsset)))
        {
            field.SetValue(record, value);
        }
    }
}
