/*
 * Leads from a click on a pack's slot to its purchase: PopulateSlot ties the slot's button to
 * OnClickSelect, which opens the confirmation popup, whose buy button calls OnClickBuy.
 */
namespace VorpaShop;

/// <summary>Fills and answers the slot of a currency pack.</summary>
public static class IACView
{
    public static void PopulateSlot(IACViewModel slot, Action? afterBuyAction, Action? afterCancelCloseAction)
    {
        GenericShopView.SetMainButtonAction(slot, chosen => OnClickSelect(chosen, afterBuyAction, afterCancelCloseAction));
        GenericShopView.ShowOffer(slot.view, slot.TypedModel);
        slot.view.SetText(ShopParts.Header, slot.model.GetHeader);
    }

    public static void OnClickSelect(IACViewModel slot, Action? afterBuyAction, Action? afterCancelCloseAction)
    {
        if (slot.TypedModel.CanAfford())
        {
            var popup = GuiManager.Instance.GetPopup<Popup>(ElementNames.ShopOpenSC);
            IACOpenView.PreparePopup(slot, popup, afterBuyAction, afterCancelCloseAction);
            popup.Open();
        }
    }

    public static void OnClickBuy(IACViewModel slot)
    {
        // Asked again just before the item is consumed, because the check in OnClickSelect was
        // made before the popup opened.
        if (slot.TypedModel.CanAfford())
        {
            slot.model.Consume();
        }
    }
}
