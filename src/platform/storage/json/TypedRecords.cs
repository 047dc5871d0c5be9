/*
 * Converts members whose JSON decides which object stands behind them. CanConvert picks the types,
 * and CreateConverter makes a Converter for the type with this dialect. Reading takes a string as
 * an asset uid for Resolve; in a strict dialect an object goes through Create, which makes the
 * blank record, and on to dialect.ReadFields, which fills it. Writing mirrors this with a uid or
 * dialect.WriteFields.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorpa.Platform;

/// <summary>Reads fields whose real type the JSON decides: a uid refers to an asset, an object names its own class.</summary>
internal sealed class TypedRecords(JsonDialect dialect) : JsonConverterFactory
{
    public const string TypeKey = "$type";

    private static readonly ConcurrentDictionary<(string Name, Type Base), Type?> Classes = new();

    /// <summary>
    /// A blank record of the class that <paramref name="json"/> names, or of <paramref name="expected"/> when it names none.
    /// </summary>
    public static object Create(JsonElement json, Type expected)
    {
        var type = expected;
        if (json.ValueKind == JsonValueKind.Object && json.TryGetProperty(TypeKey, out var name))
        {
            // The base is part of the key, since a name may suit one base and not another. Misses
            // are cached too, as null.
            type = Classes.GetOrAdd((name.ToString(), expected), FindClass)
                ?? throw new JsonException($"{TypeKey}: there is no kind of {expected.Name} called \"{name}\"");
        }

        // Also catches a $type that names an abstract class, of which no instance can be made.
        return type.IsAbstract
            ? throw new JsonException($"{TypeKey}: say which kind of {expected.Name} this is")
            : RecordLayout.Of(type).Create();
    }

    public override bool CanConvert(Type type)
    {
        // Concrete classes other than assets are not handled here, nor are abstract ones from
        // foreign assemblies such as the framework's.
        return type.IsAssignableTo(typeof(DataAsset)) || (type is { IsClass: true, IsAbstract: true } && IsOurs(type.Assembly));
    }

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
    {
        return (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type), dialect)!;
    }

    private static Type? FindClass((string Name, Type Base) wanted)
    {
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(IsOurs)
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == wanted.Name && type.IsAssignableTo(wanted.Base));
    }

    private static bool IsOurs(System.Reflection.Assembly assembly) =>
        assembly.FullName!.StartsWith(nameof(Vorpa), StringComparison.Ordinal);

    private sealed class Converter<T>(JsonDialect dialect) : JsonConverter<T>
        where T : class
    {
        /// <summary>
        /// Lets Write see null, which it stores as an empty string.
        /// </summary>
        public override bool HandleNull => true;

        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Consumes the whole value even when the result is null, as the serializer requires of
            // a converter.
            var json = JsonElement.ParseValue(ref reader);
            return json.ValueKind switch
            {
                JsonValueKind.Null => null,
                JsonValueKind.String => Resolve(json.GetString()!),

                // A save cannot spell out an asset; a reference in any other form is to something we no longer have.
                _ when !dialect.IsStrict => null,
                _ => (T)dialect.ReadFields(json, Create(json, typeof(T))),
            };
        }

        public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options)
        {
            if (value is null or DataAsset)
            {
                writer.WriteStringValue((value as DataAsset)?.uid ?? "");
            }
            else
            {
                dialect.WriteFields(writer, value);
            }
        }

        private T? Resolve(string uid)
        {
            // An asset of another class than T counts as missing.
            var asset = DataAssets.Find<DataAsset>(uid) as T;
            return asset is null && dialect.IsStrict ? throw new JsonException($"there is no {typeof(T).Name} \"{uid}\"") : asset;
        }
    }
}
