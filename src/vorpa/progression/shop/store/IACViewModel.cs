/*
 * Fills a currency pack's slot through IACView, with callbacks that the plain Refresh leaves null.
 */
namespace VorpaShop;

/// <summary>A slot that sells a currency pack.</summary>
public class IACViewModel(GuiElement view, ShopItemIAC model) : ShopViewModel(view, model)
{
    /// <summary>
    /// The cast holds because the constructor accepts only a ShopItemIAC.
    /// </summary>
    public ShopItemIAC TypedModel => (ShopItemIAC)base.model;

    public override void Refresh() => Refresh(null, null);

    public void Refresh(Action? afterBuyAction, Action? afterCancelCloseAction)
    {
        IACView.PopulateSlot(this, afterBuyAction, afterCancelCloseAction);
    }
}
