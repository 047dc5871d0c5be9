namespace Vorpa.Platform;

/// <summary>One stroke of a ground's shape: an outline that adds ground or, when hollow, takes away from the strokes before it.</summary>
public sealed record GroundPatch(Vector2[] Outline, bool IsHollow = false);
