using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Keeps one of the cat's visual effects running; whatever that effect's object does is the power-up.</summary>
public class EnablePlayerVisualEffectPowerup : PlayerFunctionalPowerup
{
    public PlayerVisualEffect.PlayerEffectFX effectToApply;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(effectToApply);

    public override void Apply(PlayerStatsComponent stats)
    {
        stats.Player.PlayerVisualEffectsComponent.ApplyEffect(effectToApply, withFeedback: true);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.PlayerVisualEffectsComponent.StopEffectIfPlayableParticle(effectToApply);
    }
}
