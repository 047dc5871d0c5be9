namespace QEL.Managers;

/// <summary>An amount of one currency: a line of a prize or, when negative, a price.</summary>
public class PrizeItem : IJsonHooks
{
    /// <summary>The currency's name. When stored it counts before the number, which would not survive a reordering.</summary>
    public string name = "";
    public int amount;
    [NotStored]
    public bool currencySet;
    public CurrencyManager.Currency currency;

    public PrizeItem()
    {
    }

    public PrizeItem(CurrencyManager.Currency currency, int amount)
    {
        this.currency = currency;
        this.amount = amount;
        currencySet = true;
    }

    public virtual void BeforeWrite()
    {
        if (currencySet)
        {
            name = currency.ToString();
        }
    }

    public virtual void AfterRead()
    {
        currencySet = CurrencyManager.TryParse(name, out var named);
        if (currencySet)
        {
            currency = named;
        }
    }

    public virtual void Open() => OpenCurrency();

    public void OpenCurrency() => CurrencyManager.Instance.CurrencyAdd(currency, amount);
}
