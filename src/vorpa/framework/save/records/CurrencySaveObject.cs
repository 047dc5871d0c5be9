namespace QEL.Saves;

/// <summary>The balance of one currency, under the currency's name.</summary>
public class CurrencySaveObject(string id, int value)
{
    public string id = id;
    public int value = value;
}
