using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>A power-up that acts when health crosses a threshold, once for each crossing.</summary>
public class ActionOnHpChangeFuncPowerup : PlayerFunctionalPowerup
{
    /// <summary>A share of the maximum, 0 to 1.</summary>
    public float hpThresholdPercentage = 0.25f;

    /// <summary>Health is at or below the threshold.</summary>
    public bool IsActive { get; private set; }

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(hpThresholdPercentage);

    public override void Apply(PlayerStatsComponent stats)
    {
        stats.Player.OnPlayerHurtActions += OnHurt;
        stats.Player.OnPlayerHealActions += OnHealed;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.OnPlayerHurtActions -= OnHurt;
        stats.Player.OnPlayerHealActions -= OnHealed;

        // Most runs end at low health, and the asset outlives them.
        IsActive = false;
    }

    protected virtual void OnHpDecreaseBelowThreshold(Player player)
    {
    }

    protected virtual void OnHpIncreaseAboveThreshold(Player player)
    {
    }

    protected void OnHurt(Player player)
    {
        if (!IsActive && player.HealthNormalized <= hpThresholdPercentage)
        {
            OnHpDecreaseBelowThreshold(player);
            IsActive = true;
        }
    }

    private void OnHealed(Player player)
    {
        if (IsActive && player.HealthNormalized > hpThresholdPercentage)
        {
            OnHpIncreaseAboveThreshold(player);
            IsActive = false;
        }
    }
}
