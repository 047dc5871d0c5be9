namespace Vorpa;

/// <summary>All the numbers of one enemy at one rank. What the enemy has no use for stays at its default.</summary>
public class EnemyTuning : EntityStats
{
    public float speed;

    /// <summary>From how far it attacks or gives chase.</summary>
    public float sightRange;

    /// <summary>Seconds between shots, charges or hatchings.</summary>
    public float attackInterval;

    public float shotSpeed;

    /// <summary>Shots in a fan or a series, or young in a nest.</summary>
    public int count = 1;

    public LootTable? loot;
}
