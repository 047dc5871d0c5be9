namespace VorpaShop;

/// <summary>What every kind of slot does alike.</summary>
public static class GenericShopView
{
    public static void SetMainButtonAction<T>(T viewModel, Action<T> action)
        where T : ShopViewModel
    {
        SetButtonAction(viewModel.view.Require<QelButton>(), () => action(viewModel));
    }

    /// <summary>Buttons in the list are silent when pressed, since the press may become a drag; they sound when clicked.</summary>
    public static void SetButtonAction(QelButton button, Action action)
    {
        button.onClick = () =>
        {
            button.ClickSoundOnPressAction?.Invoke();
            action();
        };
    }

    /// <summary>Shows the item's picture and its price, in red when it cannot be paid.</summary>
    public static void ShowOffer(GuiElement slot, ShopItemIAC item)
    {
        slot.Part<Image>(ShopParts.Icon).Sprite = item.icon;
        var cost = slot.Part<TextApplier>(ShopParts.Cost);
        cost.SetStyle(item.CanAfford() ? FontStyleNames.NormalThinOutline : FontStyleNames.LightRedThinOutline);
        cost.Text = item.PriceString;
    }
}
