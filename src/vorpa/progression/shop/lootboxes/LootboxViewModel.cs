namespace VorpaShop;

/// <summary>A slot that sells a lootbox.</summary>
public class LootboxViewModel(GuiElement view, ShopItemLootboxIAC model) : ShopViewModel(view, model)
{
    public ShopItemLootboxIAC TypedModel => (ShopItemLootboxIAC)base.model;

    public override void Refresh() => LootboxView.PopulateSlot(this);
}
