using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>Reads hand-written JSON strictly: any mistake is an error that names the file and the field.</summary>
public static class ContentFile
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The record in a file under <c>content/</c>.</summary>
    /// <exception cref="ContentException">The file is broken.</exception>
    public static T Read<T>(string path)
        where T : class
    {
        return Blame(path, () =>
        {
            var fields = Parse(Assets.ReadText(path));
            return (T)JsonDialect.Authored.ReadFields(fields, TypedRecords.Create(fields, typeof(T)));
        });
    }

    internal static JsonElement Parse(string json) => JsonElement.Parse(json, Syntax);

    internal static T Blame<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException error)
        {
            throw new ContentException(path, error.Message, error);
        }
    }
}
