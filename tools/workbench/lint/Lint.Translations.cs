/*
 * Compares the locale files with the keys the game uses and with each other. CheckTranslations
 * gathers the keys from code, tuning, screens and intros, and matches them against English in both
 * directions. CheckLocale then holds a locale against English key by key, and CheckGlyphs looks
 * for characters that the fonts cannot draw, in the long texts too. Findings go to the list of
 * problems that the whole lint shares.
 */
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

    private static readonly string[] LongTexts = ["PRIVACY_POLICY", "Eula"];

    /// <summary>
    /// The braces belong to the key. "{IntroHeaderBoss}" matches, and so would "{Level{0}Name}"
    /// with a placeholder inside, but a bare "{0}" does not, since a letter must follow.
    /// </summary>
    [GeneratedRegex(@"\{(\{\d\})?[A-Za-z]\w*(\{\d\}\w*)*\}")]
    private static partial Regex TranslationKey { get; }

    /// <summary>What a translation must carry over as it is: placeholders, inline pictures and colours.</summary>
    [GeneratedRegex(@"\{\d\}|<[^>]*>")]
    private static partial Regex Placeholder { get; }

    /// <summary>A stated amount, such as a power-up's "+25" or "40%". Small counts are often spelt out, so they do not count.</summary>
    [GeneratedRegex(@"(?<![A-Z\d#])\d{2,}")]
    private static partial Regex Figure { get; }

    private void CheckTranslations(GameDriver game)
    {
        // This is read outside Try, since the comparisons below all need it. A failure goes up to
        // the Try in Run and ends the checks that follow as well.
        var english = ReadLocale(English);
        var used = KeysInUse(game).ToList();
        used.Except(english.Keys).ToList().ForEach(key => Report(LocaleFile(English), $"{key} is missing"));
        english.Keys.Except(used).ToList().ForEach(key => Report(LocaleFile(English), $"{key} is not used"));

        foreach (var locale in MainManager.our_locales)
        {
            Try(LocaleFile(locale), () => CheckLocale(locale, english));
            foreach (var file in LongTexts.Select(name => locale == English ? $"texts/{name}.txt" : $"texts/{name}_{locale}.txt"))
            {
                Try(file, () => CheckGlyphs(file, Assets.ReadText(file)));
            }
        }
    }

    private void CheckLocale(string locale, Dictionary<string, string[]> english)
    {
        var file = LocaleFile(locale);
        var texts = ReadLocale(locale);
        // The union brings up keys that only one side has. The branches run from the coarsest
        // fault to the finest, and a key gets one report at most, so an empty text is missing
        // before its placeholders matter.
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
            else if (!Matches(Placeholder, forms).SetEquals(Matches(Placeholder, source)))
            {
                Report(file, $"{key} has other placeholders than in {English}");
            }
            else if (!Matches(Figure, forms).SetEquals(Matches(Figure, source)))
            {
                Report(file, $"{key} states other figures than in {English}");
            }
        }

        CheckGlyphs(file, string.Concat(texts.Values.SelectMany(forms => forms)));
    }

    private void CheckGlyphs(string file, string text)
    {
        // Runes keep a surrogate pair together as one character. Each must be in both fonts, while
        // control characters such as line breaks need no glyph.
        var characters = text.EnumerateRunes().Distinct();
        foreach (var character in characters.Where(character =>
            !Rune.IsControl(character) && !(Font.Display.Has(character) && Font.Body.Has(character))))
        {
            Report(file, $"the fonts lack \"{character}\"");
        }
    }

    private static string LocaleFile(string locale) => $"locales/{locale}.json";

    /// <summary>
    /// All plural forms are pooled into one set, so order, repeats and the number of forms do not
    /// matter. "one fish" beside "{0} fish" still yields {0}. With Figure, "+25" yields 25, while
    /// "5" and "F10" yield nothing.
    /// </summary>
    private static HashSet<string> Matches(Regex pattern, string[] forms) =>
        [.. forms.SelectMany(form => pattern.Matches(form)).Select(match => match.Value)];

    /// <summary>Each key with its text, or with its plural forms.</summary>
    private Dictionary<string, string[]> ReadLocale(string locale)
    {
        using var document = JsonDocument.Parse(Assets.ReadText(LocaleFile(locale)));
        var texts = new Dictionary<string, string[]>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // An object holds plural forms, and anything else is a single text. Walking the
            // properties shows a repeated key, which TryAdd refuses, so the first text stays.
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
        // Inactive labels count too, as most screens may be closed. A label without a text key
        // offers its own text, which may hold one.
        var labels = game.Gui.GetAllInChildren<TextApplier>(includeInactive: true)
            .Select(label => game.Gui.GetTextKey(label) ?? label.text);
        // Doubled braces stand for literal ones, so the headers below include "{IntroHeaderBoss}".
        // These keys are put together at run time and would not be found whole among the literals.
        var intros = Enum.GetValues<TierIntroType>().Where(intro => intro != TierIntroType.None).Select(intro => $"{{IntroBody{intro}}}");
        var headers = new[] { TierType.Arena, TierType.Boss }.Select(tier => $"{{IntroHeader{tier}}}");
        var texts = StringLiterals().Concat(tuning).Concat(labels).Concat(intros).Concat(headers);
        return texts.SelectMany(text => TranslationKey.Matches(text)).Select(match => match.Value);
    }

    /// <summary>Every text that is written out in the game's code.</summary>
    public static List<string> StringLiterals()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(VorpaApp).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var literals = new List<string>();
        // The heap of user strings starts with an empty entry at offset 0, so the walk begins at 1
        // and ends when the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }
}
