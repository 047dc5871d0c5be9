/*
 * Subscribes AddOrbiter to the shop preparation event when applied and unsubscribes it when
 * removed.
 */
namespace Vorpa;

/// <summary>Sets a free random power-up circling every shop.</summary>
public sealed class RandomPowerupOrbitingShopModule : RunModifierModuleAbstract
{
    public Template randomOrbitingPowerupTemplate = null!;

    public override void ApplyToRun(PlayerStatsComponent playerStats) => ShopSpawner.OnPrepareShopLevelAdditionalEvent += AddOrbiter;

    /// <summary>
    /// Must pair with ApplyToRun: a handler left subscribed would go on adding orbiters, two per
    /// shop after the next apply.
    /// </summary>
    public override void RemoveFromRun(PlayerStatsComponent playerStats) => ShopSpawner.OnPrepareShopLevelAdditionalEvent -= AddOrbiter;

    private void AddOrbiter(SceneObject shopSpawner) =>
        randomOrbitingPowerupTemplate.Instantiate(shopSpawner.Transform.Position, shopSpawner);
}
