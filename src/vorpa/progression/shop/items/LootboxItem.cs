namespace VorpaShop;

/// <summary>One currency that a roll can yield.</summary>
public class LootboxItem
{
    public CurrencyManager.Currency currency;

    /// <summary>In percent.</summary>
    public float chance = 100f;
}
