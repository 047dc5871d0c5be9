namespace VorpaShop;

/// <summary>Explains the shop on the very first visit, over an offer picked for beginners.</summary>
public class PowerupShopTutorial : ScreenTutorial
{
    private const int OfferSize = 3;

    public List<PlayerPowerup> powerupsToBuyInTutorial = [];
    public UiRect vignettePoint = null!;

    public ShopPowerup? ShopScreen { get; private set; }

    /// <summary>Picks the first slot. The shop asks for this whenever it shows an offer again, tutorial or not.</summary>
    public void AfterEnter()
    {
        if (ShopScreen?.PowerupsViewModels is [var first, ..])
        {
            ShopScreen.PickOption(first);
        }
    }

    public void OnBeforeEnter(ShopPowerup shop)
    {
        ShopScreen = shop;
        if (!Progress.shouldDisplayPowerupShopTutorial)
        {
            OnFinished();
            return;
        }

        Progress.shouldDisplayPowerupShopTutorial = false;
        shop.PreparePowerupsSlots(powerupsToBuyInTutorial[..OfferSize].ConvertAll(powerup => powerup.Create()));
        ShopPowerup.RolledPowerup = true;
        ShopPowerup.ShopVisited = true;
        Begin();
    }
}
