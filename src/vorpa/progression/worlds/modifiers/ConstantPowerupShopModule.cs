/*
 * Replaces two shop actions for the length of a run: one stocks a new shop from
 * powerupsToBuyForWholeRun, the other belongs to stage completion. Both set
 * ShopPowerup.RolledPowerup, so the roll counts as spent, and RemoveFromRun puts the default
 * actions back.
 */
namespace Vorpa;

/// <summary>Gives the in-run shop one fixed offer for the whole run, with no reroll.</summary>
public sealed class ConstantPowerupShopModule : RunModifierModuleAbstract
{
    public List<PlayerPowerup> powerupsToBuyForWholeRun = [];

    public override void ApplyToRun(PlayerStatsComponent playerStats)
    {
        ShopPowerup.OnStageCompletionAction = SpendReroll;
        GameManager.ShopScreen.InitNewShopAction = StockShop;
    }

    public override void RemoveFromRun(PlayerStatsComponent playerStats)
    {
        var shop = GameManager.ShopScreen;
        ShopPowerup.OnStageCompletionAction = ShopPowerup.DefaultOnStageCompletion;
        shop.InitNewShopAction = shop.DefaultInitNewShop;
    }

    private static void SpendReroll() => ShopPowerup.RolledPowerup = true;

    private void StockShop()
    {
        // Create is called again at each stocking, so the asset list itself is only read.
        GameManager.ShopScreen.PreparePowerupsSlots(powerupsToBuyForWholeRun.ConvertAll(powerup => powerup.Create()));
        SpendReroll();
    }
}
