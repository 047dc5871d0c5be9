namespace Vorpa;

public partial class Entity
{
    private static readonly AppLocal<float> BaseSpeedMultiplier = new(() => 1);

    /// <summary>The speed modifier that the animator plays at. Callers may refill and hand over the same map each step.</summary>
    private float animatedSpeedModifier;

    /// <summary>What status effects can change for a while.</summary>
    public enum EntityStatsModifiers
    {
        AdditionalMeleeDamageMultiplier,
        AdditionalRangeDamageMultiplier,
        AdditionalHurtValueMultiplier,
        AdditionalSpeedMultiplier,
        AdditionalBulletCritChance,
    }

    /// <summary>The run-wide factor on the speed of everything that can be slowed.</summary>
    public static float EntityBaseSpeedMultiplier
    {
        get => BaseSpeedMultiplier.Value;
        set => BaseSpeedMultiplier.Value = value;
    }

    public Dictionary<EntityStatsModifiers, float> StatsModifiers { get; private set; } = [];

    public virtual float GetSpeed() => EntityBaseSpeedMultiplier;

    public float GetStatModifier(EntityStatsModifiers stat) => StatsModifiers.TryGetValue(stat, out var value) ? value : 0;

    /// <summary>A stat with its share of bonus added, the bonus cut off towards zero.</summary>
    public int Modified(int value, EntityStatsModifiers stat) => value + (int)(value * GetStatModifier(stat));

    /// <summary>Takes the map over; it is not copied.</summary>
    public virtual void SetStatModifiers(Dictionary<EntityStatsModifiers, float> newStatsModifiers)
    {
        StatsModifiers = newStatsModifiers;
        if (StatsModifiers.TryGetValue(EntityStatsModifiers.AdditionalSpeedMultiplier, out var speed) && speed != animatedSpeedModifier)
        {
            animatedSpeedModifier = speed;
            animator?.Speed = MathF.Max(0, 1 + speed);
        }
    }
}
