using System.Text.Json;

namespace QEL.Localization;

/// <summary>One language's texts by key; a text may come in the plural forms "zero", "one" and "other".</summary>
public sealed class LocaleTable
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

    private readonly Dictionary<string, string> texts = [];
    private readonly Dictionary<string, Dictionary<string, string>> plurals = [];

    public LocaleTable(string locale, string json)
    {
        Locale = locale;
        using var document = JsonDocument.Parse(json, Lenient);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Object)
            {
                plurals[entry.Name] = entry.Value.EnumerateObject().ToDictionary(form => form.Name, form => form.Value.ToString());
            }
            else if (entry.Value.GetString() is { Length: > 0 } text)
            {
                texts[entry.Name] = text;
            }
        }
    }

    public string Locale { get; }

    public IEnumerable<string> Keys => texts.Keys.Concat(plurals.Keys);

    /// <summary>The plural form that the first argument asks for. Only numbers count: a text is always "zero".</summary>
    public static string PluralFormOf(object[] arguments)
    {
        if (arguments is not [short or int or long or decimal or float or double or bool, ..])
        {
            return "zero";
        }

        return Math.Abs(Convert.ToDouble(arguments[0])) switch
        {
            0 => "zero",
            1 => "one",
            _ => "other",
        };
    }

    public bool Contains(string key) => texts.ContainsKey(key) || plurals.ContainsKey(key);

    /// <summary>The key's text with its placeholders unfilled; null when the key or the plural form is missing.</summary>
    public string? FindPattern(string key, object[] arguments)
    {
        return plurals.TryGetValue(key, out var forms)
            ? forms.GetValueOrDefault(PluralFormOf(arguments))
            : texts.GetValueOrDefault(key);
    }
}
