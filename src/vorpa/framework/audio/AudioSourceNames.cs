namespace QEL.Sounds;

/// <summary>Where a clip plays: on one of the sound manager's own sources, or on one from the pool.</summary>
public enum AudioSourceNames
{
    invalid,
    ambientMusic,
    guiFeedback,
    catAim,
    poolable,
}
