namespace VorpaPlayer;

/// <summary>A power-up with code of its own. What it remembers lives on the asset, so <see cref="Apply"/> must start it afresh.</summary>
public class PlayerFunctionalPowerup : PlayerPowerup
{
    /// <summary>How many copies of a spawned object are pooled ahead, unless the asset says otherwise.</summary>
    protected const int DefaultPoolSize = 5;

    public override PlayerPowerupUnifierBase Create() => new PlayerFunctionalPowerupUnifier(this);

    public virtual void Apply(PlayerStatsComponent stats) => throw new NotImplementedException($"{name} does nothing.");

    /// <summary>Overridden where <see cref="Apply"/> would grant a one-off gain a second time.</summary>
    public virtual void ApplyOnResume(PlayerStatsComponent stats) => Apply(stats);

    /// <summary>Takes back every amount, listener and timer that <see cref="Apply"/> added.</summary>
    public virtual void Remove(PlayerStatsComponent stats)
    {
    }

    protected static void Pool(Template template, int copies = DefaultPoolSize)
    {
        ObjectPoolingManager.Instance.AddTemplateToPool(template, copies);
    }
}
