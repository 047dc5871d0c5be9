/*
 * Drops the configured loot once, on the death event or an earlier call to DropLoot. SpawnLoot
 * rolls for the drops and places them, and HoldBack then keeps them from following the cat until
 * the delay has passed.
 */
namespace Vorpa;

/// <summary>Scatters loot when its entity dies.</summary>
public class LootEntityProperty : EntityPropertyBase
{
    public List<LootRecord> lootTemplates = [];

    /// <summary>Drops rest this long before they fly to the cat, so that the player sees them.</summary>
    public float lootMoveDelay = 0.5f;

    private bool spawned;

    public static void SpawnLoot(Transform transform, LootRecord loot, float lootMoveDelay)
    {
        for (var i = 0; i < loot.count; i++)
        {
            // Each piece rolls for itself, so a count of 3 can give anything from none to three.
            if (loot.template is not null && MathUtils.RandomChance(loot.dropChance))
            {
                var position = transform.Position + Rng.InsideBox(loot.randomOffset);
                HoldBack(loot.template.Instantiate(position, transform.Owner.Parent), loot, lootMoveDelay);
            }
        }
    }

    public override void CatchEvent(string name)
    {
        if (name == EntityEvents.Death)
        {
            DropLoot();
        }
    }

    public void DropLoot()
    {
        if (spawned || lootTemplates.Count == 0)
        {
            return;
        }

        // Set before spawning, so that a later call or the death event drops nothing more.
        spawned = true;
        foreach (var loot in lootTemplates)
        {
            SpawnLoot(Transform, loot, lootMoveDelay);
        }
    }

    private static void HoldBack(SceneObject drop, LootRecord loot, float delay)
    {
        if (drop.Get<MovingEntityProperty>() is { } mover)
        {
            mover.followInRangeEnabled = false;
            mover.BaseSpeed = loot.speed;
            // The delay runs on the drop, not on the dying entity that left it.
            mover.StartDelayedCoroutine(() => mover.followInRangeEnabled = true, delay, useUnscaledTime: false);
        }
        else if (drop.Get<MovingCoinProperty>() is { } coin)
        {
            coin.FollowInRangeEnabled = false;
            coin.BaseSpeed = loot.speed;
            // A range of zero or less keeps the coin's own.
            if (loot.followRange > 0)
            {
                coin.followRange = loot.followRange;
            }

            coin.StartDelayedCoroutine(() => coin.FollowInRangeEnabled = true, delay, useUnscaledTime: false);
        }
    }
}
