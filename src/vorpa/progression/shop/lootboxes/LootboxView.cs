namespace VorpaShop;

/// <summary>Fills and answers the slot of a lootbox.</summary>
public static class LootboxView
{
    private const int PriceLook = 0;
    private const int KeyLook = 1;

    public static void PopulateSlot(LootboxViewModel slot)
    {
        var view = slot.view;
        var box = slot.TypedModel;
        GenericShopView.SetMainButtonAction(slot, OnClickSelect);
        GenericShopView.ShowOffer(view, box);
        view.SetText(ShopParts.Header, view.L10n.__(box.name));
        view.SetText(ShopParts.Description, view.L10n.__(box.description));
        view.SetText(ShopParts.KeysNum, $"x{box.CurrentKeysNum}");
        view.SetElementState<UiRect>(ShopParts.OpenForCurrencyPanel, !box.HasKeys);
        view.SetElementState<UiRect>(ShopParts.OpenForKeyPanel, box.HasKeys);
        view.Require<QelSpriteSwapper>().SwitchType(box.HasKeys ? KeyLook : PriceLook);

        // The info button lies beside the slot, so that pressing it does not press the slot too.
        var info = view.Owner.Parent!.Require<GuiElement>().Part<QelButton>(ShopParts.MoreInfo);
        GenericShopView.SetButtonAction(info, () => OnClickInfo(slot));
    }

    public static void OnClickSelect(LootboxViewModel slot)
    {
        if (slot.TypedModel.CanAfford() || slot.TypedModel.HasKeys)
        {
            LootboxOpenView.Open(slot.TypedModel, hasCancel: true, ShopIAPScreen.RefreshShop);
        }
    }

    public static void OnClickInfo(LootboxViewModel slot) => LootboxContentView.Open(slot.TypedModel);

    /// <summary>Pays for the box and credits its rolled prize; an empty prize when it cannot be paid.</summary>
    public static Prize OnClickBuy(ShopItemLootboxIAC box) => box.CanAfford() ? box.Consume() : new Prize();
}
