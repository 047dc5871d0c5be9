namespace Vorpa;

/// <summary>One change that a run modifier makes. It stays in force until the next run starts.</summary>
public abstract class RunModifierModuleAbstract : DataAssetBase
{
    public virtual void ApplyToRun(PlayerStatsComponent playerStats)
    {
    }

    public virtual void RemoveFromRun(PlayerStatsComponent playerStats)
    {
    }
}
