/*
 * Gives the player's bullet handler a list of effect applicators and one explosion effect, and
 * takes both back on removal. It calls no base Apply, as it carries no stat modifiers.
 */
namespace VorpaPlayer;

/// <summary>Shells carry status effects, and their explosions show it.</summary>
public class BulletWithFxAndApplicatorFuncPowerup : PlayerFunctionalPowerup
{
    public Template explosionFx = null!;
    public int explosionFxStartingInstancesNumInPool = DefaultPoolSize;
    public List<BulletEntityEffectApplicator> effectApplicators = [];

    public override void Apply(PlayerStatsComponent stats)
    {
        var shells = stats.PlayerBulletApplicatorsHandlerModel;
        // Remove passes this same list to RemoveEffects, so its contents should stay as they are
        // while the power-up is held.
        shells.ApplyEffects(effectApplicators);
        shells.ToSpawnOnExplosion.Add(explosionFx);
        Pool(explosionFx, explosionFxStartingInstancesNumInPool);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        var shells = stats.PlayerBulletApplicatorsHandlerModel;
        shells.RemoveEffects(effectApplicators);
        shells.ToSpawnOnExplosion.Remove(explosionFx);
    }
}
