namespace VorpaPlayer;

/// <summary>The currencies that can lie in a stage as pickups; the first four pay for upgrades.</summary>
public enum ItemCurrencyType
{
    CatHp,
    CatSpeed,
    BazookaDmg,
    BazookaTech,
    SoftCurrency,
    HardCurrency,
}
