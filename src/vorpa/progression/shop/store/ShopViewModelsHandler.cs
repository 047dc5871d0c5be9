namespace VorpaShop;

/// <summary>The shop's slots that sell something, in the order they are refreshed.</summary>
public class ShopViewModelsHandler
{
    public List<ShopViewModel> shopViewModels = [];

    public void RefreshShopViewModels(Action? afterBuyAction, Action? afterCancelCloseAction)
    {
        shopViewModels = shopViewModels.ConvertAll(slot => slot.ValidateViewModel());
        foreach (var slot in shopViewModels)
        {
            RefreshSlot(slot, slot is IACViewModel pack ? () => pack.Refresh(afterBuyAction, afterCancelCloseAction) : slot.Refresh);
        }
    }

    /// <summary>Slots that are hidden are left unfilled.</summary>
    public void RefreshSlot(ShopViewModel slot, Action refreshAction)
    {
        if (slot.view.Owner.IsActive)
        {
            refreshAction();
        }
    }
}
