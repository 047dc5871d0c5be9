/*
 * Keeps the sprite paths of the interface's icons in one place, so that builders pass a constant
 * and not a loose string to calls such as Icon, IconButton and Counter. Of does the same for
 * currencies, whose sprites are chosen by value at the time a part is built.
 */
namespace Vorpa.Authoring;

/// <summary>The sprites of the interface's general icons.</summary>
public static class Icons
{
    /// <summary>
    /// Each constant is a path that has to match a sprite's name exactly; the compiler cannot tell
    /// when one has no sprite behind it.
    /// </summary>
    public const string Ad = "ui/icons/ad";
    public const string Back = "ui/icons/back";
    public const string Bell = "ui/icons/bell";
    public const string Check = "ui/icons/check";
    public const string Clock = "ui/icons/clock";
    public const string Close = "ui/icons/close";
    public const string Crown = "ui/icons/crown";
    public const string Document = "ui/icons/document";
    public const string Down = "ui/icons/down";
    public const string Exit = "ui/icons/exit";
    public const string Gear = "ui/icons/gear";
    public const string Globe = "ui/icons/globe";
    public const string Home = "ui/icons/home";
    public const string Info = "ui/icons/info";
    public const string Lock = "ui/icons/lock";
    public const string Music = "ui/icons/music";
    public const string Next = "ui/icons/next";
    public const string No = "ui/icons/no";
    public const string Pause = "ui/icons/pause";
    public const string Paw = "ui/icons/paw";
    public const string Play = "ui/icons/play";
    public const string Plus = "ui/icons/plus";
    public const string Question = "ui/icons/question";
    public const string Retry = "ui/icons/retry";
    public const string Skull = "ui/icons/skull";
    public const string Sound = "ui/icons/sound";
    public const string Star = "ui/icons/star";
    public const string StarEmpty = "ui/icons/star-empty";
    public const string Trophy = "ui/icons/trophy";
    public const string Up = "ui/icons/up";
    public const string Vibration = "ui/icons/vibration";
    public const string Yes = "ui/icons/yes";
    /// <summary>
    /// Lies outside the icons folder that the others share, so a path cannot be made by putting
    /// that folder before a name.
    /// </summary>
    public const string Heart = "ui/heart";

    /// <summary>
    /// A currency without a case throws as soon as a counter or price button is built for it, so
    /// extend this switch together with the enum. SoftCurrency, for example, gives "currency/soft",
    /// which the store counter and the flying sardines both use.
    /// </summary>
    public static string Of(CurrencyManager.Currency currency) => currency switch
    {
        CurrencyManager.Currency.SoftCurrency => "currency/soft",
        CurrencyManager.Currency.HardCurrency => "currency/hard",
        CurrencyManager.Currency.GameplayCurrency => "currency/gameplay",
        CurrencyManager.Currency.HpItemCurrency => "currency/hp-item",
        CurrencyManager.Currency.SpeedItemCurrency => "currency/speed-item",
        CurrencyManager.Currency.DamageItemCurrency => "currency/damage-item",
        CurrencyManager.Currency.TechItemCurrency => "currency/tech-item",
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };
}
