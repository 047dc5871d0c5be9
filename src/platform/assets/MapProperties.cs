using System.Globalization;

namespace Vorpa.Platform;

/// <summary>The custom properties of a map or of one of its objects. It notes which were read, so that a misspelt one is found.</summary>
public sealed class MapProperties(string file, string owner, Dictionary<string, string> values)
{
    private readonly HashSet<string> read = [];

    public string? Text(string name)
    {
        read.Add(name);
        return values.GetValueOrDefault(name);
    }

    /// <summary>A number, a switch or the like.</summary>
    public T Get<T>(string name, T fallback)
        where T : IParsable<T>
    {
        if (Text(name) is not { } text)
        {
            return fallback;
        }

        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"{name}: \"{text}\" is not a {typeof(T).Name}");
    }

    /// <summary>A member of an enumeration, by its name in any case.</summary>
    public T Choice<T>(string name, T fallback)
        where T : struct, Enum => Text(name) is { } text ? ToChoice<T>(name, text) : fallback;

    /// <summary>The items between commas.</summary>
    public string[] List(string name) =>
        Text(name)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    public List<T> Choices<T>(string name)
        where T : struct, Enum => [.. List(name).Select(text => ToChoice<T>(name, text))];

    public void RejectUnread()
    {
        if (values.Keys.FirstOrDefault(name => !read.Contains(name)) is { } unknown)
        {
            throw Error($"it has no property \"{unknown}\"");
        }
    }

    /// <summary>An error that names the file and the object.</summary>
    public ContentException Error(string problem) => new(file, owner, problem);

    private T ToChoice<T>(string name, string text)
        where T : struct, Enum =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Error($"{name}: \"{text}\" is none of {string.Join(", ", Enum.GetNames<T>())}");
}
