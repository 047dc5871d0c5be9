namespace VorpaShop;

/// <summary>A slot of the shop and the item that it sells.</summary>
public class ShopViewModel(GuiElement view, ShopItemBase model) : ViewModel<GuiElement, ShopItemBase>(view, model)
{
    public override ShopViewModel ValidateViewModel()
    {
        return model switch
        {
            ShopItemLootboxIAC box => this as LootboxViewModel ?? new LootboxViewModel(view, box),
            ShopItemIAC pack => this as IACViewModel ?? new IACViewModel(view, pack),
            _ => this,
        };
    }
}
