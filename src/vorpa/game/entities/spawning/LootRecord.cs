namespace Vorpa;

/// <summary>One line of a loot table.</summary>
public class LootRecord
{
    public Template? template;

    /// <summary>Half the size of the box that the drops scatter in.</summary>
    public Vector2 randomOffset = new(2, 2);

    /// <summary>Given to drops that fly to the cat.</summary>
    public float speed = 10;

    /// <summary>When above 0, the distance from which the drop flies to the cat, in place of its own.</summary>
    public float followRange;

    /// <summary>How many times <see cref="dropChance"/> is tried.</summary>
    public int count = 1;

    public float dropChance = 1;

    public LootRecord()
    {
    }

    public LootRecord(Template template, Vector2 randomOffset, float speed)
    {
        this.template = template;
        this.randomOffset = randomOffset;
        this.speed = speed;
    }
}
