namespace QEL.Managers;

/// <summary>
/// The player's permanent balances. Whoever changes one asks for a save; whoever spends asks <see cref="CanAfford"/> first.
/// </summary>
public class CurrencyManager : Manager<CurrencyManager>
{
    private readonly Dictionary<Currency, CurrencySaveObject> currencyDict = [];
    private readonly Dictionary<Currency, int> defaultValues = new() { [Currency.HardCurrency] = 20 };

    /// <summary>The names are the ids in the save file.</summary>
    public enum Currency
    {
        SoftCurrency,
        HardCurrency,

        /// <summary>The coins of a run, which are not kept after it.</summary>
        GameplayCurrency,
        HpItemCurrency,
        SpeedItemCurrency,
        DamageItemCurrency,
        TechItemCurrency,
    }

    /// <summary>The materials that permanent upgrades cost.</summary>
    public IReadOnlyList<Currency> ItemCurrencies { get; } =
        [Currency.HpItemCurrency, Currency.SpeedItemCurrency, Currency.DamageItemCurrency, Currency.TechItemCurrency];

    /// <exception cref="ArgumentException">The text is not exactly the name of a currency.</exception>
    public static Currency CurrencyParse(string name)
    {
        return TryParse(name, out var currency) ? currency : throw new ArgumentException($"\"{name}\" is not a currency.", nameof(name));
    }

    /// <summary>Takes exact names only, unlike the base library, which also takes numbers and lists.</summary>
    public static bool TryParse(string name, out Currency currency) => Enum.TryParse(name, out currency) && Enum.GetName(currency) == name;

    public override void Prepare() => RestoreSavedState();

    /// <summary>Binds every currency to its record in the save, adding the records that are missing.</summary>
    public void RestoreSavedState()
    {
        var saves = ProjectSaveManager.Instance;
        var records = saves.CurrencySave.currency;
        foreach (var currency in Enum.GetValues<Currency>())
        {
            var name = currency.ToString();
            var record = records.Find(record => record.id == name);
            if (record is null)
            {
                record = new CurrencySaveObject(name, GetDefaultValue(name));
                records.Add(record);
                saves.SaveLocal();
            }

            currencyDict[currency] = record;
        }
    }

    public int GetDefaultValue(string name) => defaultValues.GetValueOrDefault(CurrencyParse(name));

    public int CurrencyGet(Currency currency) => currencyDict.GetValueOrDefault(currency)?.value ?? 0;

    public bool CanAfford(Currency currency, int price) => CurrencyGet(currency) >= price;

    public void CurrencyAdd(Currency currency, int value) => CurrencySet(currency, CurrencyGet(currency) + value);

    public void CurrencySet(Currency currency, int value) => currencyDict.GetValueOrDefault(currency)?.value = value;

    public void CurrencyReset(Currency currency) => CurrencySet(currency, 0);

    public void DebugLogAllItemCurrencies()
    {
        foreach (var currency in ItemCurrencies)
        {
            Log.Info($"{currency}: {CurrencyGet(currency)}");
        }
    }
}
