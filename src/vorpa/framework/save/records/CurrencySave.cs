namespace QEL.Saves;

/// <summary>The permanent balances, which <see cref="CurrencyManager"/> looks after.</summary>
public class CurrencySave : Save
{
    public List<CurrencySaveObject> currency = [];
}
