/*
 * Adds one effect applicator to the objects of a chosen aura type, and takes the same one out on
 * removal. Both ways go through DoOnAuraObjects and edit the list in each object's wrapper.
 */
namespace VorpaPlayer;

/// <summary>Gives an aura, and the cataclysm that may replace it, one more effect.</summary>
public class AdditionalApplicatorForAuraFuncPowerup : PlayerFunctionalPowerup
{
    public AurasHolder.AuraType auraTypeToAddApplicator;
    public EntityEffectApplicator applicatorToAddToAura = null!;

    public override void Apply(PlayerStatsComponent stats)
    {
        stats.Player.aurasHolder.DoOnAuraObjects(auraTypeToAddApplicator, aura => ApplicatorsOf(aura)?.Add(applicatorToAddToAura));
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.aurasHolder.DoOnAuraObjects(auraTypeToAddApplicator, aura => ApplicatorsOf(aura)?.Remove(applicatorToAddToAura));
    }

    /// <summary>
    /// Gives null for an object without the wrapper, which the callers then pass over.
    /// </summary>
    private static List<EntityEffectApplicator>? ApplicatorsOf(SceneObject aura)
    {
        return aura.Get<MultipleEntityEffectsApplicatorsWrapper>()?.applicators;
    }
}
