using System.Globalization;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa;

/// <summary>Writes amounts of currency as a line of rich text, each behind its icon.</summary>
public static class CurrenciesLabelCompositor
{
    /// <summary>The label of no currency at all.</summary>
    public const string Blank = " ";

    /// <summary>Each currency's icon, in the order in which labels list them.</summary>
    private static readonly IReadOnlyList<(Currency Currency, string Tag)> currenciesDisplayString =
    [
        (Currency.SoftCurrency, "<sprite=\"sc_gui\" index=0>"),
        (Currency.HardCurrency, "<sprite=\"hc_menu\" index=0>"),
        (Currency.HpItemCurrency, "<sprite=\"cat_hp_icon\" index=0>"),
        (Currency.SpeedItemCurrency, "<sprite=\"cat_speed_icon\" index=0>"),
        (Currency.DamageItemCurrency, "<sprite=\"bazooka_dmg_icon\" index=0>"),
        (Currency.TechItemCurrency, "<sprite=\"bazooka_tech_icon\" index=0>"),
        (Currency.GameplayCurrency, "<sprite=\"gc_gui\" index=0>"),
    ];

    public static string TagOf(Currency currency) => currenciesDisplayString.First(entry => entry.Currency == currency).Tag;

    public static string GetCurrenciesLabelContent(IReadOnlyDictionary<Currency, int> amounts, string separator)
    {
        var entries =
            from entry in currenciesDisplayString
            where amounts.ContainsKey(entry.Currency)
            select entry.Tag + amounts[entry.Currency].ToString(CultureInfo.InvariantCulture);
        return amounts.Count > 0 ? string.Join(separator, entries) : Blank;
    }

    public static string GetCurrenciesLabelContent(Prize prize, string separator) =>
        GetCurrenciesLabelContent(prize.ToDicitionaryCurrencyInt(), separator);

    /// <summary>A cluster of overlapping icons.</summary>
    public static string GetFewCurrenciesLabelContent(IEnumerable<Currency> currencies) =>
        $"<cspace=-2.45em>{string.Concat(currencies.Select(TagOf))}</cspace><space=1.45em>";

    /// <summary>A cluster of icons and a value, each at its percentage of the line's width.</summary>
    public static string GetSpacedLabel(IEnumerable<Currency> currencies, float currenciesPos, string value, float valuePos)
    {
        var icons = GetFewCurrenciesLabelContent(currencies);
        return string.Create(CultureInfo.InvariantCulture, $"<pos={currenciesPos}%>{icons}<pos={valuePos}%>{value}");
    }
}
