namespace VorpaShop;

/// <summary>The way into the popup that every lootbox of the game is opened in.</summary>
public static class LootboxOpenView
{
    public static void Open(ShopItemLootboxIAC model, bool hasCancel, Action? afterClaimAction, Action? afterDeclineAction = null)
    {
        var popup = GuiManager.Instance.GetPopup<ShopOpenLootboxPopup>(ElementNames.ShopOpenLootbox);
        PreparePopup(model, popup, hasCancel, afterClaimAction, afterDeclineAction);
        popup.Open();
    }

    /// <summary>Sets the popup up for this box; the caller opens it. To decline is to leave while the box is still shut.</summary>
    public static void PreparePopup(
        ShopItemLootboxIAC model, ShopOpenLootboxPopup popup, bool hasCancel, Action? afterClaimAction, Action? afterDeclineAction = null)
    {
        popup.NextOpening = new LootboxOpening(model, popup, hasCancel, afterClaimAction, afterDeclineAction);
    }

    /// <summary>Shows the model's box, and hides the popup's others.</summary>
    public static GuiElement PrepareLootboxView(ShopItemLootboxIAC model, Popup popup)
    {
        var boxes = popup.GuiElementsInChildren.Where(IsBox).ToList();
        var shown = boxes.Find(box => box.Owner.Name == model.itemView)
            ?? throw new KeyNotFoundException($"{model.uid} asks for the box \"{model.itemView}\", which the popup lacks.");
        boxes.ForEach(box => box.Owner.SetActive(box == shown));
        return shown;

        static bool IsBox(GuiElement element) => element.Owner.Name.Contains(ShopParts.Lootbox, StringComparison.OrdinalIgnoreCase);
    }
}
