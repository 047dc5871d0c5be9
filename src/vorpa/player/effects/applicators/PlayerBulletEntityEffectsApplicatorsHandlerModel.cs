namespace VorpaPlayer;

/// <summary>What the shells of this run do besides damage. All of them share the one model.</summary>
public class PlayerBulletEntityEffectsApplicatorsHandlerModel : EntityEffectsApplicatorsHandlerModel
{
    public List<Template> ToSpawnOnExplosion { get; } = [];

    public List<EntityEffectApplicator> ApplicatorsToUseByExplosion { get; } = [];

    public void ApplyEffects(List<BulletEntityEffectApplicator> effects)
    {
        Applicators.AddRange(effects.Where(effect => effect.appliesToBullet));
        ApplicatorsToUseByExplosion.AddRange(effects.Where(effect => effect.appliesToExplosion));
    }

    public void RemoveEffects(List<BulletEntityEffectApplicator> effects)
    {
        foreach (var effect in effects)
        {
            Applicators.Remove(effect);
            ApplicatorsToUseByExplosion.Remove(effect);
        }
    }

    /// <summary>Each explosion gets applicators of its own, so that earlier ones do not stand in its way.</summary>
    public List<EntityEffectApplicator> GetCopyOfApplicatorsToUseByExplosion()
    {
        return ApplicatorsToUseByExplosion.ConvertAll(static applicator => applicator.Copy());
    }
}
