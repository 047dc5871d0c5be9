namespace VorpaPlayer;

/// <summary>Sets off the fire nova whenever health drops below the threshold.</summary>
public class FireNovaFuncPowerup : ActionOnHpChangeFuncPowerup
{
    protected override void OnHpDecreaseBelowThreshold(Player player)
    {
        player.PlayerVisualEffectsComponent.ApplyEffect(PlayerVisualEffect.PlayerEffectFX.FireNova, withFeedback: true);
    }
}
