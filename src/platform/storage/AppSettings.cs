using System.Text.Json;

namespace Vorpa.Platform;

/// <summary>The installation's <c>settings.json</c>: one object of sections, each read into the record of whoever owns it.</summary>
public static class AppSettings
{
    private static readonly AppLocal<Dictionary<(string, Type), object>> sections = new(() => []);

    /// <summary>The named section. Keys the file leaves out keep the record's defaults.</summary>
    /// <exception cref="ContentException">The file is broken or has no such section.</exception>
    public static T Section<T>(string name)
        where T : class, new()
    {
        if (!sections.Value.TryGetValue((name, typeof(T)), out var section))
        {
            section = Read(name, new T());
            sections.Value.Add((name, typeof(T)), section);
        }

        return (T)section;
    }

    private static object Read(string name, object record)
    {
        var path = Engine.Current.Options.SettingsFile;
        return ContentFile.Blame($"{path}: {name}", () =>
        {
            var root = ContentFile.Parse(File.ReadAllText(path));
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var section)
                ? JsonDialect.Authored.ReadFields(section, record)
                : throw new JsonException("the section is missing");
        });
    }
}
