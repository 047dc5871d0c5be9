namespace Vorpa.Authoring;

/// <summary>The marks that tell, on a button that leads to a shop, that something waits there.</summary>
public static class ShopBadges
{
    public static void Upgrades(Component button) => Badge(button, "shop/upgrade-badge").With(new UpgradeIndicator());

    public static void FreeBox(Component button) => Badge(button, "shop/boxes/gift").With(new FreeBoxIndicator());

    private static Image Badge(Component button, string sprite) => button.Icon(sprite, 96).Pinned(Align.TopRight, -16, -4).Pulsing(0.12f);
}
