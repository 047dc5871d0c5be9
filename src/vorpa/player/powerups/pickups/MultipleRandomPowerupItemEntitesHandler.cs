/*
 * Draws as many power-ups from the pool as there are pickups and pairs them in order; pickups left
 * over when the draw comes up short are destroyed.
 */
namespace VorpaPlayer;

/// <summary>Deals different power-ups to a group of pickups.</summary>
public class MultipleRandomPowerupItemEntitesHandler : Component
{
    public List<PowerupItemEntity> powerupItemEntites = [];
    public List<PlayerPowerup> powerupsPool = [];

    protected override void OnCreated()
    {
        var drawn = ShopPowerup.RollFromGivenPowerups(powerupItemEntites.Count, powerupsPool.ConvertAll(asset => asset.Create()));
        foreach (var (pickup, powerup) in powerupItemEntites.Zip(drawn))
        {
            pickup.PowerupUnifier = powerup;
        }

        // The range makes a new list, so removing from the original inside the loop does not
        // disturb the iteration.
        foreach (var empty in powerupItemEntites[drawn.Count..])
        {
            powerupItemEntites.Remove(empty);
            empty.Owner.SetActive(false);
            empty.Owner.Destroy();
        }
    }
}
