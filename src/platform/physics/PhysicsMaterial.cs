namespace Vorpa.Platform;

/// <summary>How a surface grips and bounces. A contact has the geometric mean of the two frictions and the greater bounciness.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new();
}
