namespace VorpaShop;

/// <summary>A badge that shows while a free box waits in the shop.</summary>
public class FreeBoxIndicator : Component
{
    private Image image = null!;
    private ShopIAPScreen shopIAPScreen = null!;

    protected override void OnStart()
    {
        image = Require<Image>();
        shopIAPScreen = GuiManager.Instance.GetScreenByName<ShopIAPScreen>(ElementNames.ShopIAP);
    }

    protected override void OnUpdate() => image.Enabled = shopIAPScreen.IsFreeBoxAvailable;
}
