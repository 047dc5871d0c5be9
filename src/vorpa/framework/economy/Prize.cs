namespace QEL.Managers;

/// <summary>Amounts of several currencies, granted together.</summary>
public class Prize : DataAsset
{
    public List<PrizeItem> items = [];

    public Prize()
    {
    }

    public Prize(params IEnumerable<PrizeItem> items) => this.items.AddRange(items);

    /// <summary>Merges <paramref name="right"/> into <paramref name="left"/>, which is changed and returned.</summary>
    public static Prize operator +(Prize left, Prize right)
    {
        right.items.ForEach(left.AddItem);
        return left;
    }

    /// <summary>Multiplies <paramref name="left"/> itself, and returns it.</summary>
    public static Prize operator *(Prize left, int factor)
    {
        left.items.ForEach(item => item.amount *= factor);
        return left;
    }

    /// <summary>Credits every line to the permanent balances.</summary>
    public void Consume() => items.ForEach(item => item.Open());

    /// <summary>Adds to the line of the same currency. Without one, the item itself becomes a line: it is not copied.</summary>
    public void AddItem(PrizeItem item)
    {
        if (items.Find(line => line.currency == item.currency) is { } sameCurrency)
        {
            sameCurrency.amount += item.amount;
        }
        else
        {
            items.Add(item);
        }
    }

    public Dictionary<CurrencyManager.Currency, int> ToDicitionaryCurrencyInt() =>
        items.ToDictionary(item => item.currency, item => item.amount);
}
