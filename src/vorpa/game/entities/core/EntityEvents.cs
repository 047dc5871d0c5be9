namespace Vorpa;

/// <summary>What an entity tells its behaviours through <see cref="Entity.SendEvent"/>.</summary>
public static class EntityEvents
{
    /// <summary>A hit that did not kill.</summary>
    public const string Hurt = "Hurt";

    /// <summary>The last thing before the object is removed.</summary>
    public const string Death = "Death";

    public const string TargetInRange = "targetInRange";
    public const string TargetLost = "targetLost";
}
