namespace Vorpa;

/// <summary>Says what flies off a piece of ground when it is cut.</summary>
public class DestructionParticleHolder : Component
{
    public Template? CircleParticleTemplate { get; set; }
}
