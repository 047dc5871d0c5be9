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

    /// <summary>Degrees between the shots of a fan.</summary>
    public float fanSpacing;

    /// <summary>The radius of the explosions it causes.</summary>
    public float blastSize = 0.6f;

    /// <summary>How many times its speed it reaches in a rush.</summary>
    public float chargeSpeedMultiplier = 1;

    public float jumpSpeed;
    public float stunTime;
    public float meleeCritChance;

    /// <summary>After a bite the cat gets a fair moment to shoot its way out.</summary>
    public float meleeTickRate = 1;

    public LootTable? loot;
}
