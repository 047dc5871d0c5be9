namespace VorpaShop;

/// <summary>Goods paid with one of the game's own currencies.</summary>
public class ShopItemIAC : ShopItemBase
{
    public PrizeItem price = new();

    public override string PriceString => CurrenciesLabelCompositor.GetCurrenciesLabelContent(new Prize(price), "    ");

    public bool CanAfford() => CurrencyManager.Instance.CanAfford(price.currency, price.amount);

    /// <summary>Pays and hands the goods over. The caller has asked <see cref="CanAfford"/>.</summary>
    public override Prize Consume()
    {
        CurrencyManager.Instance.CurrencyAdd(price.currency, -price.amount);
        return base.Consume();
    }

    /// <summary>Hands the goods over without payment.</summary>
    public Prize ConsumePrizeOnly() => base.Consume();

    public override string GetJson()
    {
        var json = GetJsonBase();
        json["price"] = ToNode(price);
        return json.ToJsonString();
    }
}
