namespace VorpaPlayer;

/// <summary>The zones that travel with the cat and put effects on the enemies inside them.</summary>
public class AurasHolder : Component
{
    public List<AuraRecord> aurasRecords = [];

    /// <summary>The pictures of the auras, which a pause hides along with their particles.</summary>
    public PowerupObjectsContainer rims = null!;

    /// <summary>The auras that power-ups put around the cat.</summary>
    public enum AuraType
    {
        Toxic = 0,
        Ice = 1,
        Fire = 2,
        Cataclysm = 3,
    }

    private IEnumerable<AuraRecord> ActiveAuras => aurasRecords.Where(aura => aura.isActive);

    public AuraRecord? GetAuraRecord(AuraType type) => aurasRecords.Find(aura => aura.auraType == type);

    public void SetActiveAura(AuraType type, bool on)
    {
        if (on)
        {
            GetAuraRecord(type)?.ActivateAura();
        }
        else
        {
            GetAuraRecord(type)?.DeactivateAura();
        }
    }

    public void DeactivateAllAuras() => aurasRecords.ForEach(aura => aura.DeactivateAura());

    /// <summary>For a new run. Growing and shrinking by the same share do not cancel out, so the sizes are set outright.</summary>
    public void ResetAuras()
    {
        DeactivateAllAuras();
        aurasRecords.ForEach(aura => ResetAuraLocalScale(aura.auraType));
    }

    public void DoOnAura(AuraType type, Action<SceneObject>? onObject, Action<AuraRecord>? onRecord = null)
    {
        if (GetAuraRecord(type) is { } aura)
        {
            onObject?.Invoke(aura.auraObject);
            onRecord?.Invoke(aura);
        }
    }

    /// <summary>Acts on the cataclysm too, which inherits whatever any aura is given.</summary>
    public void DoOnAuraObjects(AuraType type, Action<SceneObject> action)
    {
        foreach (var aura in aurasRecords)
        {
            if (aura.auraType == type || aura.auraType == AuraType.Cataclysm)
            {
                action(aura.auraObject);
            }
        }
    }

    public void ScaleAura(AuraType type, float share) => DoOnAura(type, aura => aura.Transform.LocalScale *= 1f + share);

    public void ResetAuraLocalScale(AuraType type) => DoOnAura(type, aura => aura.Transform.LocalScale = Vector2.One);

    public void PauseAurasEffects()
    {
        foreach (var aura in ActiveAuras)
        {
            aura.PauseAura();
        }

        rims.PausePowerupsFX();
    }

    public void ResumePausedAurasEffects()
    {
        foreach (var aura in ActiveAuras)
        {
            aura.ResumeAura();
        }

        rims.ResumePowerupsFX();
    }
}
