/*
 * Sells a fixed amount of one currency for a price in another. Consume logs the purchase, then the
 * base classes deduct the price, credit the prize and save.
 */
using System.Text.Json.Nodes;

namespace VorpaShop;

/// <summary>A pack of one currency, bought with another.</summary>
public class ShopItemCurrencyIAC : ShopItemIAC
{
    public PrizeItem prize = new();

    public override string GetHeader => GetPrizeAmount();

    public string GetPrizeAmount() => prize.amount.ToString();

    public override Prize GetPrize() => new(new PrizeItem(prize.currency, prize.amount));

    public override Prize Consume()
    {
        // ConsumePrizeOnly bypasses this override, so goods given without payment log no purchase
        // here.
        AnalyticsParams.LogCurrencyPurchaseEvent(prize.currency, name);
        return base.Consume();
    }

    public override JsonObject GetJsonBase()
    {
        var json = base.GetJsonBase();
        json["price"] = ToNode(price);
        json["prize"] = ToNode(prize);
        return json;
    }
}
