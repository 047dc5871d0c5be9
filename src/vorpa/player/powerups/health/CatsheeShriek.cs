namespace VorpaPlayer;

/// <summary>A last chance that is never used up: it comes back with every stage.</summary>
public class CatsheeShriek : LastChancePowerup
{
    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        stats.Player.LastChanceReplenish = true;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        stats.Player.LastChanceReplenish = false;
    }

    protected override void OnLastChanceAction(Player player)
    {
        player.PlayerVisualEffectsComponent.ApplyEffect(PlayerVisualEffect.PlayerEffectFX.CatsheeShriek, withFeedback: true);
    }
}
