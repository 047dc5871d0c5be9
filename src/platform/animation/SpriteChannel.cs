/*
 * Lets the last key reached by the given time decide the sprite, and leaves the pose alone before
 * the first key.
 */
namespace Vorpa.Platform;

/// <summary>Swaps a bone's sprite at set times.</summary>
internal sealed class SpriteChannel(int bone, float[] times, Sprite?[] sprites) : BoneChannel(bone)
{
    public override void Apply(float time, in BonePose rest, ref BonePose pose)
    {
        for (var key = 0; key < times.Length && times[key] <= time; key++)
        {
            pose.Sprite = sprites[key];
        }
    }
}
