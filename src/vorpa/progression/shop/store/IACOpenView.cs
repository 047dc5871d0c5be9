namespace VorpaShop;

/// <summary>Fills the popup that confirms the purchase of a currency pack.</summary>
public static class IACOpenView
{
    public static void PreparePopup(IACViewModel slot, Popup popup, Action? afterBuyAction, Action? afterCancelCloseAction)
    {
        var header = slot.model.GetHeader;
        popup.Part<Image>(ShopParts.Icon).Sprite = slot.model.sprite;
        popup.SetText(ShopParts.Value, LocalizationManager.IsTranslationText(header) ? popup.L10n.__(header) : header);
        popup.Part<TextApplier>(ShopParts.Buy).UpdateLocalizedText(slot.model.PriceString);

        popup.Part<QelButton>(ShopParts.Buy).onClick = () =>
        {
            // The second click of a double click finds the popup closing.
            if (popup.IsInteractable)
            {
                IACView.OnClickBuy(slot);
                afterBuyAction?.Invoke();
                popup.Close();
            }
        };

        popup.Part<QelButton>(ShopParts.Cancel).onClick = () =>
        {
            popup.Close();
            afterCancelCloseAction?.Invoke();
        };
    }
}
