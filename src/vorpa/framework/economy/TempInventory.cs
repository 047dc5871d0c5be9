using static QEL.Managers.CurrencyManager;

namespace QEL.Managers;

/// <summary>What the player has gathered in the current run, and does not own for good until it ends.</summary>
public class TempInventory
{
    public TempInventory()
        : this([])
    {
    }

    public TempInventory(Dictionary<Currency, int> currencies) => CurrenciesAcquired = currencies.ShallowCopy();

    public TempInventory(TempInventory other)
        : this(other.CurrenciesAcquired)
    {
    }

    public Dictionary<Currency, int> CurrenciesAcquired { get; }

    public static bool ShouldApplyCurrency(Currency currency) => currency != Currency.GameplayCurrency;

    public void ResetInventory() => CurrenciesAcquired.Clear();

    public void AddCurrency(Currency currency, int value) => CurrenciesAcquired.Increment(currency, value);

    public int GetCurrencyValue(Currency currency) => CurrenciesAcquired.GetValueOrDefault(currency);

    public void AddPrize(Prize prize) => prize.items.ForEach(item => AddCurrency(item.currency, item.amount));

    public void ResetCurrencyValue(Currency currency)
    {
        if (CurrenciesAcquired.ContainsKey(currency))
        {
            CurrenciesAcquired[currency] = 0;
        }
    }

    /// <summary>What was gathered since this inventory looked like <paramref name="subtract"/>.</summary>
    public TempInventory GetPrizeDiff(TempInventory subtract)
    {
        var difference = new TempInventory(this);
        difference.CurrenciesAcquired.Zip(subtract.CurrenciesAcquired, static (now, before) => now - before);
        return difference;
    }

    public Dictionary<string, int> GetCurrencyDict() => CurrenciesAcquired.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value);

    public List<PrizeItem> AsPrizeItems() => [.. CurrenciesAcquired.Select(pair => new PrizeItem(pair.Key, pair.Value))];

    public void ApplyTempInventoryToPermaInventory()
    {
        foreach (var (currency, amount) in CurrenciesAcquired)
        {
            if (ShouldApplyCurrency(currency))
            {
                CurrencyManager.Instance.CurrencyAdd(currency, amount);
            }
        }
    }
}
