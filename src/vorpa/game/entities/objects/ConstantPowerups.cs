/*
 * Creates up to three powerups from the front of its list, puts them in the shop screen's slots
 * and marks the shop as visited.
 */
namespace Vorpa;

/// <summary>Fixes what the shop of a teaching stage offers.</summary>
public class ConstantPowerups : Component
{
    private const int ShopSlots = 3;

    public List<PlayerPowerup> powerupsToBuyInTutorial = [];

    protected override void OnStart()
    {
        var offer = powerupsToBuyInTutorial.Take(ShopSlots).Select(powerup => powerup.Create()).ToList();
        GuiManager.Instance.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup).PreparePowerupsSlots(offer);
        ShopPowerup.ShopVisited = true;
    }
}
