namespace Vorpa.Platform;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Its own velocity alone.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}
