namespace Vorpa.Platform;

/// <summary>A named moment of a clip, such as the one at which a shot leaves.</summary>
public readonly record struct AnimationEvent(float Time, string Name, float Value = 0);
