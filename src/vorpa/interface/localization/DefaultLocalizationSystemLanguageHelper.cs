/*
 * Maps the device's language tag to a locale code through CodeOf, which other code can also call
 * with a tag of its own.
 */
namespace QEL.Localization;

/// <summary>Goes by the language alone, whatever the region: an Austrian device gets "de-DE".</summary>
public class DefaultLocalizationSystemLanguageHelper : LocalizationSystemLanguageHelper
{
    /// <summary>
    /// Matches no supported locale unless one is listed by this name, so LocalizationManager falls
    /// back to its emergency locale.
    /// </summary>
    private const string Invalid = "INVALID";

    private static readonly string[] Codes =
    [
        "af-ZA", "ar-EG", "eu-ES", "be-BY", "bg-BG", "ca-ES", "zh-CN", "cs-CZ", "da-DK", "nl-NL",
        "en-US", "et-EE", "fo-FO", "fi-FI", "fr-FR", "de-DE", "el-GR", "he-IL", "hu-HU", "is-IS",
        "id-ID", "it-IT", "ja-JP", "ko-KR", "lv-LV", "lt-LT", "nb-NO", "pl-PL", "pt-PT", "ro-RO",
        "ru-RU", "sk-SK", "sl-SL", "es-ES", "sv-SE", "th-TH", "tr-TR", "uk-UA", "vi-VN",
    ];

    public static string CodeOf(string languageTag)
    {
        // Special cases come first: "zh-Hant-HK" gives "zh-TW", while "zh-Hans-CN" falls through
        // to the table and gives "zh-CN".
        return languageTag.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh-TW",
            ["sr" or "hr" or "bs", ..] => "hbs",
            ["no" or "nn", ..] => "nb-NO",
            var tag => Array.Find(Codes, code => code[..2] == tag[0]) ?? Invalid,
        };
    }

    public override string GetIsoCodeFromSystemLanguage() => CodeOf(Device.Language);
}
