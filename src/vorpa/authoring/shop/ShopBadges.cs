namespace Vorpa.Authoring;

/// <summary>The marks that tell, on a button that leads to a shop, that something waits there.</summary>
public static class ShopBadges
{
    public static void Upgrades(Component button) => Badge(button, "shop/badges/upgrade").With(new UpgradeIndicator());

    public static void FreeBox(Component button) => Badge(button, "shop/badges/gift").With(new FreeBoxIndicator());

    private static Image Badge(Component button, string sprite) => button.Icon(sprite, 80).Pinned(Align.TopRight, -52, -30).Pulsing(0.12f);
}
