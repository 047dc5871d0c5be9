/*
 * Works out and charges the price of one upgrade level in two currencies. RecalculatePrice must
 * run first, since it fills in the amounts that the affordability checks and the payment then use.
 * It changes this object and returns it, so one instance holds the price of one level at a time.
 */
namespace VorpaPlayer;

/// <summary>What a permanent upgrade costs: the rewards of so many won stages, and some upgrade items.</summary>
public class PermaStatPrice(
    int baseStageScReward,
    int numberOfWonStagesForUpgrade,
    int scIncreasePerStage,
    int itemCurrencyIncreasePerLevel,
    ItemCurrencyType itemCurrencyType) : StatPrice<PermaStatPrice>
{
    /// <summary>
    /// Stays 0 until the first RecalculatePrice.
    /// </summary>
    public int SoftCurrencyValue { get; private set; }

    public int ItemCurrencyValue { get; private set; }

    public ItemCurrencyType ItemCurrencyType { get; } = itemCurrencyType;

    public override PermaStatPrice RecalculatePrice(int upgradeLevelToBuy)
    {
        var stages = upgradeLevelToBuy * numberOfWonStagesForUpgrade;
        // Adds up a reward that grows by a fixed step per stage. With level 2, 3 stages per level,
        // a base of 10 and a step of 2, it is 6 * 10 + 6 * 2 * 7 / 2 = 102. One of two
        // neighbouring numbers is even, so the division drops nothing.
        SoftCurrencyValue = stages * baseStageScReward + stages * scIncreasePerStage * (stages + 1) / 2;
        ItemCurrencyValue = upgradeLevelToBuy * itemCurrencyIncreasePerLevel;
        return this;
    }

    public CurrencyManager.Currency GetItemCurrencyTypeAsCurrency()
    {
        return ItemCurrencyEntity.TranslateItemCurrencyTypeToCurrency(ItemCurrencyType);
    }

    public bool CanYouAffordSoftCurrency()
    {
        return CurrencyManager.Instance.CanAfford(CurrencyManager.Currency.SoftCurrency, SoftCurrencyValue);
    }

    public bool CanYouAffordItemCurrency()
    {
        return CurrencyManager.Instance.CanAfford(GetItemCurrencyTypeAsCurrency(), ItemCurrencyValue);
    }

    public bool CanYouAfford() => CanYouAffordSoftCurrency() && CanYouAffordItemCurrency();

    /// <summary>Pays without asking whether the wallet can; the caller checks first, and saves after.</summary>
    public void SubtractThisPriceFromPlayerCurrencies()
    {
        CurrencyManager.Instance.CurrencyAdd(CurrencyManager.Currency.SoftCurrency, -SoftCurrencyValue);
        CurrencyManager.Instance.CurrencyAdd(GetItemCurrencyTypeAsCurrency(), -ItemCurrencyValue);
    }
}
