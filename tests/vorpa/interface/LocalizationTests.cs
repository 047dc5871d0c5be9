/*
 * Checks translation lookup, plural choice, packed keys, the English fallback and the matching of
 * system language tags. The constructor writes two small locale files into the data folder, which
 * the host also uses as content folder, and then creates the manager. Each test picks a locale and
 * asks for texts.
 */
namespace Vorpa.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the folder is set up when
    /// the locale files are written.
    /// </summary>
    private readonly HeadlessHost host = new(configure: options => options with { ContentFolder = options.DataFolder });
    private readonly LocalizationManager texts;

    public LocalizationTests()
    {
        DataFolder.WriteText("locales/en-US.json", """
            { "{Ok}": "OK", "{Blank}": "Filled", "{Broken{0}}": "{7}", "{Pair{0}{1}}": "{0} and {1}" }
            """);
        // The trailing commas are part of the test data: the reader has to accept them.
        DataFolder.WriteText("locales/de-DE.json", """
            {
              "{Ok}": "Gut",
              "{Blank}": "",
              "{Cats{0}}": { "zero": "keine", "one": "eine", "other": "{0} Katzen" },
              "{Dogs{0}}": { "one": "einer" },
            }
            """);
        texts = new SceneObject("Texts").Add(new LocalizationManager { locales = ["en-US", "de-DE"] });
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Plural choice ignores the sign, so -1 gives "eine", and a text argument such as "1" counts
    /// as zero. A key without a fitting form, like Dogs with 2, comes back unchanged, as does the
    /// malformed "${".
    /// </summary>
    [Theory]
    [InlineData("{Ok}", null, "Gut")]
    [InlineData("{Blank}", null, "Filled")]
    [InlineData("{Unknown{0}}", 3, "{Unknown{0}}")]
    [InlineData("{Cats{0}}", 0, "keine")]
    [InlineData("{Cats{0}}", -1, "eine")]
    [InlineData("{Cats{0}}", 0.5f, "0.5 Katzen")]
    [InlineData("{Cats{0}}", "1", "keine")]
    [InlineData("{Dogs{0}}", 2, "{Dogs{0}}")]
    [InlineData("${{Pair{0}{1}}};{a};{b}", null, "a and b")]
    [InlineData("${{Ok}}", null, "Gut")]
    [InlineData("${", null, "${")]
    public void Translates(string key, object? argument, string expected)
    {
        texts.SetCurrentLocale("de-DE");

        Assert.Equal(expected, argument == null ? texts.__(key) : texts.__(key, argument));
    }

    [Fact]
    public void PackingKeepsKeyAndArguments() => Assert.Equal("${{Price{0}}};{5}", LocalizationManager.Pack("{Price{0}}", 5));

    [Fact]
    public void AnErrorInTheFallbackLeavesTheLanguageAlone()
    {
        texts.SetCurrentLocale("de-DE");

        // The key exists only in English, and its index 7 has no argument, so formatting throws
        // during the fallback. German must still be current afterwards.
        Assert.Throws<FormatException>(() => texts.__("{Broken{0}}", 1));

        Assert.Equal(("de-DE", "Gut"), (texts.CurrentLocale, texts.__("{Ok}")));
    }

    [Fact]
    public void AnUnsupportedLanguageKeepsTheLoadedTableOrGetsEnglish()
    {
        // Nothing is loaded yet, so English steps in. The second attempt finds German loaded and
        // keeps it.
        texts.SetCurrentLocale("is-IS");
        Assert.Equal("OK", texts.__("{Ok}"));

        texts.SetCurrentLocale("de-DE");
        texts.SetCurrentLocale("is-IS");
        Assert.Equal("Gut", texts.__("{Ok}"));
    }

    /// <summary>
    /// The region is dropped for pt-BR but decides for zh-TW. The whole language part has to match,
    /// so fil is not cut down to two letters.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt-PT")]
    [InlineData("zh-Hans-SG", "zh-CN")]
    [InlineData("zh-TW", "zh-TW")]
    [InlineData("fil-PH", "INVALID")]
    [InlineData("", "INVALID")]
    public void TheSystemLanguageIsMatchedByItsLanguagePart(string tag, string locale)
    {
        Assert.Equal(locale, DefaultLocalizationSystemLanguageHelper.CodeOf(tag));
    }
}
