namespace VorpaPlayer;

public partial class Player
{
    public float timeToOutOfCombat = 2f;

    private int health;
    private int shield;
    private int maxShield;

    public int StartingHealth => playerStatsObject.startingHp;

    public int MaxHealth { get; set; }

    public int Health
    {
        get => health;
        set
        {
            health = Math.Min(value, MaxHealth);
            GameManager.Instance.UpdateHealthGui();
        }
    }

    /// <summary>Lowering it takes away the shield above it.</summary>
    public int MaxShield
    {
        get => maxShield;
        set
        {
            maxShield = Math.Max(value, 0);
            Shield = shield;
        }
    }

    public int Shield
    {
        get => shield;
        set
        {
            shield = Math.Min(value, maxShield);
            GameManager.Instance.UpdateHealthGui();
        }
    }

    public float HealthNormalized => MaxHealth > 0 ? (float)health / MaxHealth : 0f;

    public float ShieldNormalized => shield > 0 ? (float)shield / maxShield : 0f;

    /// <summary>When the cat last gave or took damage, in game time.</summary>
    public float LastCombatTiming { get; private set; }

    public bool IsOutOfCombat => Time.Now > LastCombatTiming + timeToOutOfCombat;

    public bool ShowParticleOnShieldRegen { get; private set; } = true;

    private float HealingMultiplier => 1f + playerStats.GetStatModifier(PlayerStatsModifier.AdditionalHealthMultiplier);

    public void Heal(int value, bool healFromGameplay = true) => HealPlayer((HealingMultiplier * value).RoundToInt(), healFromGameplay);

    public void HealPercent(float fraction, bool healFromGameplay = true)
    {
        HealPlayer((MaxHealth * fraction * HealingMultiplier).RoundToInt(), healFromGameplay);
    }

    /// <summary>Heals quietly: no bonus, no number, no event.</summary>
    public void HealWithoutMiltipliers(int value) => Health += value;

    /// <param name="value">The health to give, bonuses included.</param>
    /// <param name="healFromGameplay">Shows the number over the cat, rather than on the health bar.</param>
    public void HealPlayer(int value, bool healFromGameplay)
    {
        if (State == PlayerState.Death)
        {
            return;
        }

        if (healFromGameplay)
        {
            ShowHealNumber(value);
        }
        else
        {
            EventManager.TriggerGuiEvent(GuiEvents.HPHealValue, $"+{value}");
        }

        Health += value;
        OnPlayerHealActions?.Invoke(this);
    }

    /// <summary>Gives back one point of shield, out of combat. The first point of each recharge shows its effect.</summary>
    public void TryToRegenShield()
    {
        var recharges = shield < maxShield && IsOutOfCombat;
        if (recharges)
        {
            Shield++;
            if (ShowParticleOnShieldRegen)
            {
                PlayerVisualEffectsComponent.ApplyEffect(PlayerVisualEffect.PlayerEffectFX.ShieldCharging, withFeedback: true);
            }
        }

        ShowParticleOnShieldRegen = !recharges;
    }

    /// <summary>A negative amount is shown with a plus, and poison's green does for healing too.</summary>
    private void ShowHealNumber(int value) => DamagePopupManager.Instance.Show(skeletonObject.Transform.Position, DamageType.toxic, -value);
}
