namespace Vorpa.Platform;

/// <summary>How a surface grips and bounces. A contact has the geometric mean of the two frictions and the greater bounciness.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    /// <summary>The cosine of about 55 degrees.</summary>
    private const float SteepestFloor = 0.57f;

    public static PhysicsMaterial Default { get; } = new();

    /// <summary>Grips only floors and gentle slopes, so that a glancing hit on a wall or a ceiling costs no speed along it.</summary>
    public bool SlipsOnWalls { get; init; }

    /// <param name="upness">The y of the other surface's normal: 1 for a floor, 0 for a wall.</param>
    internal float FrictionOn(float upness) => SlipsOnWalls && upness < SteepestFloor ? 0 : Friction;
}
