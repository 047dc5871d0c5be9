using System.Text.Json.Nodes;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace VorpaShop;

/// <summary>Goods that the shop or a reward hands out. The asset's name is its title's translation key, and its identity.</summary>
public class ShopItemBase : DataAssetBase
{
    public bool enabled = true;
    public string description = "{Description}";

    /// <summary>The picture on the shop's slot.</summary>
    public Sprite? icon;

    /// <summary>The picture in popups.</summary>
    public Sprite? sprite;

    public ShopItemBase() => name = "{Name}";

    public virtual string PriceString => "";

    public virtual string GetHeader => name;

    public virtual string GetDescription => description;

    public virtual Prize GetPrize() => new();

    /// <summary>Hands the goods over, and returns what was credited.</summary>
    public virtual Prize Consume()
    {
        var prize = GetPrize();
        prize.Consume();
        ProjectSaveManager.Instance.SaveLocal();
        UpdateGui();
        return prize;
    }

    public virtual void UpdateGui()
    {
        EventManager.TriggerGuiEvent(GuiEvents.SCUpdate, CurrencyManager.Instance.CurrencyGet(Currency.SoftCurrency));
        EventManager.TriggerGuiEvent(GuiEvents.HCReset, CurrencyManager.Instance.CurrencyGet(Currency.HardCurrency));
    }

    public virtual JsonObject GetJsonBase() => new() { ["enabled"] = enabled, ["name"] = name, ["description"] = description };

    public override string GetJson() => GetJsonBase().ToJsonString();

    protected static JsonNode? ToNode(object record) => JsonNode.Parse(Json.Write(record));
}
