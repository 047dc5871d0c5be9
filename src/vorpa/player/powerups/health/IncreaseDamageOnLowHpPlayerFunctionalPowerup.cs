using System.Text.Json.Nodes;
using static VorpaPlayer.PlayerVisualEffect;

namespace VorpaPlayer;

/// <summary>The cat hits harder while its health is low.</summary>
public class IncreaseDamageOnLowHpPlayerFunctionalPowerup : ActionOnHpChangeFuncPowerup
{
    public float additionalDamagePercentage = 0.5f;
    public IncreaseDamageOnLowHpTier tier;

    /// <summary>Which of the two power-ups of this kind it is, and so which look it gives the cat.</summary>
    public enum IncreaseDamageOnLowHpTier
    {
        BerserkerTier = 0,
        MadCatTier = 1,
    }

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(additionalDamagePercentage).With(tier);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);

        // The cat may be low already.
        OnHurt(stats.Player);
    }

    public override void ApplyOnResume(PlayerStatsComponent stats)
    {
        base.Apply(stats);

        // The saved health is put back only after the power-ups.
        // A run that is restored only to be abandoned never leaves the menu, and has no use for the rage.
        if (!MainManager.Instance.IsInMenu)
        {
            GameManager.Instance.StartCoroutineAfterOneFrame(() => OnHurt(stats.Player));
        }
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        if (IsActive)
        {
            DeactivateOnPlayer(stats.Player);
        }

        base.Remove(stats);
    }

    public PlayerEffectFX GetEffectType() => tier switch
    {
        IncreaseDamageOnLowHpTier.BerserkerTier => PlayerEffectFX.Berserker,
        IncreaseDamageOnLowHpTier.MadCatTier => PlayerEffectFX.MadCat,
        _ => throw new NotImplementedException("Given IncreaseDamageOnLowHpTier is not implemented!"),
    };

    public void ActivateOnPlayer(Player player, bool withFeedback)
    {
        player.BerserkerMadCatAdditionalDamagePercentage += additionalDamagePercentage;
        player.PlayerVisualEffectsComponent.ApplyEffect(GetEffectType(), withFeedback);
    }

    public void DeactivateOnPlayer(Player player)
    {
        player.BerserkerMadCatAdditionalDamagePercentage -= additionalDamagePercentage;
        player.PlayerVisualEffectsComponent.StopEffectIfPlayableParticle(GetEffectType());
    }

    public void TryToActivateEffect(Player player, bool withFeedback) => ActivateOnPlayer(player, withFeedback);

    public void TryToDeactivateEffect(Player player) => DeactivateOnPlayer(player);

    protected override void OnHpDecreaseBelowThreshold(Player player) => TryToActivateEffect(player, withFeedback: true);

    protected override void OnHpIncreaseAboveThreshold(Player player) => TryToDeactivateEffect(player);
}
