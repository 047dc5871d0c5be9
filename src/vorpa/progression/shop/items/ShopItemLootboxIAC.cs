using System.Text.Json.Nodes;

namespace VorpaShop;

/// <summary>A box of random currency, opened for its price or with a key.</summary>
public class ShopItemLootboxIAC : ShopItemIAC
{
    /// <summary>The name of the box that the opening popup shows.</summary>
    public string itemView = "";

    public bool logEventOnConsume = true;

    /// <summary>The rolls made at each opening.</summary>
    public List<LootboxRoll> prize = [];

    private Prize? cachedPrize;

    public int CurrentKeysNum
    {
        get => Keys.GetValueOrDefault(name);
        set => Keys[name] = value;
    }

    public bool HasKeys => CurrentKeysNum > 0;

    protected static PlayerProgressSave Progress => ProjectSaveManager.Instance.PlayerProgressSave;

    private static Dictionary<string, int> Keys => Progress.lootboxesKeys;

    /// <summary>Rolls afresh. The result stays until the next roll, so that what is shown is what is credited.</summary>
    public Prize CalculatePrize()
    {
        cachedPrize = new Prize();
        foreach (var roll in prize)
        {
            cachedPrize += roll.CalculateRollPrize();
        }

        return cachedPrize;
    }

    public override Prize GetPrize() => cachedPrize ?? CalculatePrize();

    /// <summary>What the box can hold, a roll to a line.</summary>
    public string GetContentString() => string.Join('\n', prize.Select(roll => roll.GetPrizeString()));

    public override Prize Consume()
    {
        if (logEventOnConsume)
        {
            AnalyticsManager.LogEvent("ev_store_lootbox_purchase", "productID", name);
        }

        return base.Consume();
    }

    public override JsonObject GetJsonBase()
    {
        var json = base.GetJsonBase();
        if (prize.Count > 0)
        {
            json["prize"] = new JsonArray([.. prize.Select(ToNode)]);
        }

        return json;
    }
}
