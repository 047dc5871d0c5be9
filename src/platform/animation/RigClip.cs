namespace Vorpa.Platform;

/// <summary>One named movement of a rig.</summary>
public sealed class RigClip
{
    public required string Name { get; init; }

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    /// <summary>An animator stays on its last pose instead of going on to <see cref="Next"/>.</summary>
    public bool Holds { get; init; }

    /// <summary>No trigger takes an animator out of it: a death, for one.</summary>
    public bool IsFinal { get; init; }

    /// <summary>It plays once on top of whatever else is playing, so that a flinch does not swallow a shot.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The clip that an animator plays afterwards; without one, the rig's first.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the pose before it melts into it.</summary>
    public float Fade { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    internal BoneChannel[] Channels { get; init; } = [];
}
