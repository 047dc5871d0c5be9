using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace QEL.Managers;

/// <summary>Keeps the current language and translates keys such as "{Ok}" or "{Price{0}}" into it.</summary>
public class LocalizationManager : Manager<LocalizationManager>
{
    private const string English = "en-US";
    private const string PackedPrefix = "${";
    private const string PackedSeparator = "};{";

    public List<string> locales = [English];
    public string localePath = "Locales/";
    public bool isLoggingMissing = true;
    public bool automaticDefaultLocale = true;
    public string manualDefaultLocale = English;

    /// <summary>Consulted for keys that the current language lacks.</summary>
    public string emergencyLocale = English;

    public LocalizationSystemLanguageHelper? systemLanguageHelper;

    private string currentLocale = ISettingsSave.NoLocale;
    private LocaleTable? config;
    private LocaleTable? emergencyConfig;

    public string CurrentLocale => currentLocale;

    /// <summary>The language of a first run.</summary>
    public string DefaultLocale
    {
        get
        {
            if (!automaticDefaultLocale)
            {
                return manualDefaultLocale;
            }

            var system = systemLanguageHelper?.GetIsoCodeFromSystemLanguage();
            return system != null && IsLocaleValid(system) ? system : emergencyLocale;
        }

        set => manualDefaultLocale = value;
    }

    public string LocalePath
    {
        get => localePath;
        set
        {
            localePath = value;
            emergencyConfig = null;
            LoadCurrentTable();
        }
    }

    private LocaleTable EmergencyTable => emergencyConfig ??= ReadTable(emergencyLocale);

    public static bool IsTranslationText([NotNullWhen(true)] string? text) => text is ['{', ..] or ['$', '{', ..];

    public static bool HasInnerValue([NotNullWhen(true)] string? text) => text != null && text.Contains("{0}");

    /// <summary>Joins a key and its arguments into one text, for places where only one fits.</summary>
    public static string Pack(string key, params object[] arguments)
    {
        return PackedPrefix + string.Join(PackedSeparator, [key, .. arguments]) + "}";
    }

    /// <summary>The key of a packed text, followed by its arguments.</summary>
    public static string[] Unpack(string packedText) => packedText[PackedPrefix.Length..^1].Split(PackedSeparator);

    /// <summary>Translates a key, or a text made by <see cref="Pack"/>.</summary>
    public string __(string text)
    {
        if (text is not ['$', '{', .., '}'])
        {
            return __(text, []);
        }

        var parts = Unpack(text);
        return __(parts[0], parts[1..]);
    }

    /// <summary>Translates a key and fills its placeholders. An unknown key comes back as it is.</summary>
    public string __(string key, params object[] arguments)
    {
        if (config == null)
        {
            LoadCurrentTable();
        }

        return Translate(config, key, arguments);
    }

    public bool IsLocaleValid(string locale) => locales.Contains(locale);

    /// <summary>Takes up the saved language, or chooses and saves one on a first run.</summary>
    public void InitLocale(bool force = false)
    {
        var saved = SettingsManager.Instance.Locale;
        if (IsUnset(saved))
        {
            SetCurrentLocale(DefaultLocale);
        }
        else if (force || IsUnset(currentLocale))
        {
            SetCurrentLocale(saved, save: false);
        }
    }

    public void SetCurrentLocale(string newLocale, bool init = true, bool save = true, bool updateLocalizedTexts = true)
    {
        if (newLocale == currentLocale)
        {
            return;
        }

        currentLocale = newLocale;
        if (init)
        {
            LoadCurrentTable();
        }

        if (save && SettingsManager.Prepared)
        {
            SettingsManager.Instance.Locale = newLocale;
        }

        if (updateLocalizedTexts && GuiManager.IsPrepared())
        {
            GuiManager.Instance.UpdateLocalizedTexts();
        }
    }

    public void ConfigureAndInit(string localePath, string newLocale, bool logMissing)
    {
        isLoggingMissing = logMissing;
        SetCurrentLocale(newLocale, init: false);
        LocalePath = localePath;
    }

    private static bool IsUnset([NotNullWhen(false)] string? locale) => locale is null or "" or ISettingsSave.NoLocale;

    private string Translate(LocaleTable table, string key, object[] arguments)
    {
        if (!table.Contains(key))
        {
            var fallback = table.Locale == emergencyLocale ? key : Translate(EmergencyTable, key, arguments);
            Warn($"Missing translation for key: {key}, locale: {table.Locale}");
            return fallback;
        }

        if (table.FindPattern(key, arguments) is not { } pattern)
        {
            Warn($"Missing singPlurKey:{LocaleTable.PluralFormOf(arguments)} for:{key}");
            return key;
        }

        return arguments.Length == 0 ? pattern : string.Format(CultureInfo.InvariantCulture, pattern, arguments);
    }

    [MemberNotNull(nameof(config))]
    private void LoadCurrentTable()
    {
        if (IsLocaleValid(currentLocale))
        {
            config = currentLocale == emergencyLocale ? EmergencyTable : ReadTable(currentLocale);
            return;
        }

        // Texts may be asked for before start-up has chosen a language; that is no cause for a warning.
        if (!IsUnset(currentLocale))
        {
            Warn($"Missing: locale [{currentLocale}] not found in supported list");
        }

        config ??= EmergencyTable;
    }

    private LocaleTable ReadTable(string locale)
    {
        // The content's folders are all named in lower case.
        return new LocaleTable(locale, Assets.ReadText($"{localePath.ToLowerInvariant()}{locale}.json"));
    }

    private void Warn(string message)
    {
        if (isLoggingMissing)
        {
            Log.Warning(message);
        }
    }
}
