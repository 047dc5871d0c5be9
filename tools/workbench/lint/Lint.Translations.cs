using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vorpa.Workbench;

public sealed partial class Lint
{
    private const string English = "en-US";

    [GeneratedRegex(@"\{[A-Za-z]\w*(\{\d\}\w*)*\}")]
    private static partial Regex TranslationKey { get; }

    /// <summary>What a translation must carry over as it is: placeholders and inline pictures.</summary>
    [GeneratedRegex(@"\{\d\}|<sprite[^>]*>")]
    private static partial Regex Placeholder { get; }

    private void CheckTranslations(GameDriver game)
    {
        var english = ReadLocale(English);
        foreach (var key in KeysInUse(game).Where(key => !english.ContainsKey(key)))
        {
            Report(LocaleFile(English), $"{key} is missing");
        }

        foreach (var locale in MainManager.our_locales)
        {
            Try(LocaleFile(locale), () => CheckLocale(locale, english));
        }
    }

    private void CheckLocale(string locale, Dictionary<string, string[]> english)
    {
        var file = LocaleFile(locale);
        var texts = ReadLocale(locale);
        foreach (var key in english.Keys.Union(texts.Keys))
        {
            if (!texts.TryGetValue(key, out var forms) || forms.Contains(""))
            {
                Report(file, $"{key} is missing");
            }
            else if (!english.TryGetValue(key, out var source))
            {
                Report(file, $"{key} is not a key of {English}");
            }
            else if (!PlaceholdersOf(forms).SetEquals(PlaceholdersOf(source)))
            {
                Report(file, $"{key} has other placeholders than in {English}");
            }
        }

        var characters = texts.Values.SelectMany(forms => forms).SelectMany(text => text.EnumerateRunes()).Distinct();
        foreach (var character in characters.Where(character =>
            !Rune.IsControl(character) && !(Font.Display.Has(character) && Font.Body.Has(character))))
        {
            Report(file, $"the fonts lack \"{character}\"");
        }
    }

    private static string LocaleFile(string locale) => $"locales/{locale}.json";

    private static HashSet<string> PlaceholdersOf(string[] forms) =>
        [.. forms.SelectMany(form => Placeholder.Matches(form)).Select(match => match.Value)];

    /// <summary>Each key with its text, or with its plural forms.</summary>
    private Dictionary<string, string[]> ReadLocale(string locale)
    {
        using var document = JsonDocument.Parse(
            Assets.ReadText(LocaleFile(locale)),
            new JsonDocumentOptions { AllowTrailingCommas = true });
        var texts = new Dictionary<string, string[]>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var isPlural = entry.Value.ValueKind == JsonValueKind.Object;
            if (!texts.TryAdd(
                entry.Name,
                isPlural ? [.. entry.Value.EnumerateObject().Select(form => form.Value.ToString())] : [entry.Value.ToString()]))
            {
                Report(LocaleFile(locale), $"{entry.Name} is there twice");
            }
        }

        return texts;
    }

    /// <summary>Keys are written out in code and in tuning, or put together when a screen is built or an intro shown.</summary>
    private static IEnumerable<string> KeysInUse(GameDriver game)
    {
        var tuning = Assets.List("tuning", ".json").Select(Assets.ReadText);
        var labels = game.Gui.GetAllInChildren<TextApplier>(includeInactive: true).Select(label => label.text);
        var intros = Enum.GetValues<TierIntroType>().Where(intro => intro != TierIntroType.None).Select(intro => $"{{IntroBody{intro}}}");
        return StringLiterals()
            .Concat(tuning)
            .Concat(labels)
            .Concat(intros)
            .SelectMany(text => TranslationKey.Matches(text))
            .Select(match => match.Value);
    }

    /// <summary>Every text that is written out in the game's code.</summary>
    public static List<string> StringLiterals()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(VorpaApp).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }
}
