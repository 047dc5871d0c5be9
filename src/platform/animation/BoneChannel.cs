namespace Vorpa.Platform;

/// <summary>What a clip does to one property of one bone.</summary>
internal abstract class BoneChannel(int bone)
{
    public int Bone { get; } = bone;

    public abstract void Apply(float time, in BonePose rest, ref BonePose pose);
}
