/*
 * Counts collected coins and heals the player each time a full batch is reached. Apply subscribes
 * to the player's coin event, and Remove ends that.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Heals a little for every so many coins.</summary>
public class HealOnCoinCollectedPowerup : PlayerFunctionalPowerup
{
    public int coinsCollectedToHeal = 20;
    public int healValue = 5;

    private Player player = null!;

    /// <summary>Coins counted towards the next heal.</summary>
    public int CoinsCollected { get; private set; }

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(coinsCollectedToHeal).With(healValue);

    public override void Apply(PlayerStatsComponent stats)
    {
        // The same object may be applied again, so coins left from before must not count.
        CoinsCollected = 0;
        player = stats.Player;
        player.onCoinCollected += OnCoinCollected;
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        stats.Player.onCoinCollected -= OnCoinCollected;
    }

    private void OnCoinCollected(int amount)
    {
        CoinsCollected += amount;
        // A batch size of zero would make the division below throw, so coins are then counted
        // without healing.
        if (coinsCollectedToHeal == 0)
        {
            return;
        }

        // With a batch of 20 and a heal of 5, 45 coins give 2 * 5 = 10 health, and 5 coins carry
        // over.
        var health = healValue * (CoinsCollected / coinsCollectedToHeal);
        CoinsCollected %= coinsCollectedToHeal;
        if (health > 0)
        {
            player.Heal(health, healFromGameplay: true);
        }
    }
}
