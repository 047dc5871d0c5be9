/*
 * Fills the content popup with the box's texts and icon before opening it, and resizes the content
 * text's rect last, once the popup is open and the text is in place.
 */
namespace VorpaShop;

/// <summary>Fills the popup that lists what a lootbox can hold.</summary>
public static class LootboxContentView
{
    public static void Open(ShopItemLootboxIAC box)
    {
        var popup = GuiManager.Instance.GetPopup<Popup>(ElementNames.LootboxContent);
        PreparePopup(box, popup);
        popup.Open();
        popup.Part<TextApplier>(ShopParts.Content).UpdateRectSize();
    }

    public static void PreparePopup(ShopItemLootboxIAC box, Popup popup)
    {
        popup.SetText(ShopParts.Content, box.GetContentString());
        popup.Part<TextApplier>(ShopParts.Description).UpdateLocalizedText(box.name);
        popup.Part<Image>(ShopParts.Icon).Sprite = box.sprite;
    }
}
