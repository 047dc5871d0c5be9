namespace Vorpa.Platform;

/// <summary>One part of a rig at rest. Its parent, if it has one, comes earlier in the rig's list.</summary>
internal sealed record Bone(string Name, int Parent, BonePose Rest, float Depth, Color Color)
{
    public const int NoParent = -1;
}
