/*
 * Shows its image only while the permanent shop reports an upgrade that can be paid, checking on
 * activation and whenever CheckIndicator is called.
 */
namespace VorpaShop;

/// <summary>A badge that shows while some lasting upgrade can be paid.</summary>
public class UpgradeIndicator : Component
{
    private Image image = null!;
    private ShopPermanent shopPermanentScreen = null!;

    public void CheckIndicator() => image.Enabled = shopPermanentScreen.IsAnyUpgradeUpgradeableAndCanAfford();

    protected override void OnCreated()
    {
        image = Require<Image>();
        shopPermanentScreen = GuiManager.Instance.GetScreenByName<ShopPermanent>(ElementNames.ShopPermanent);
        // Stats and buttons are initialised before CheckIndicator asks the shop about them.
        shopPermanentScreen.InitStats();
        shopPermanentScreen.InitUpgradeButtonsWithoutGraphics();
    }

    protected override void OnActivated() => CheckIndicator();
}
