/*
 * Adds a repeating timer to the base class's chance increase; each tick takes an object from the
 * pool and places it at the player.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Makes smoke likelier, and also drops it on the cat at regular intervals.</summary>
public class IncreaseChanceToEffectsOnBazookaShootPowerupAndAddEffectOnPlayerTimer : IncreaseChanceToEffectsOnBazookaShootPowerup
{
    public Template poolableEffect = null!;
    public float spawnTick;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(spawnTick);

    public override void Apply(PlayerStatsComponent stats)
    {
        base.Apply(stats);
        var player = stats.Player;
        // The position is read inside the callback, so each object lands where the player is at
        // that tick. The asset's name is the timer's key, and Remove needs the same name to find
        // it.
        player.RegisterTimer(new Entity.Timer(name, spawnTick, () => Spawn(player.Transform.Position), randomOffset: true));
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        base.Remove(stats);
        stats.Player.RemoveTimer(name);
    }

    private void Spawn(Vector2 position)
    {
        ObjectPoolingManager.Instance.GetPooledObject(poolableEffect, position);
        FeedbackHandler.Feedback(UserFeedbackType.SmokePelletEffectPowerup, position);
    }
}
