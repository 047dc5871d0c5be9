namespace Vorpa.Platform;

// The pose is worked out only when something asks for it, so a rig out of sight costs little more than its clocks.
public sealed partial class Rig
{
    /// <summary>How far beyond its rest pose a clip may carry a figure without its being culled too early, in units.</summary>
    private const float CullingMargin = 4;

    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    private readonly BonePose[] poses;
    private readonly BonePose[] fadeStart;
    private readonly Matrix3x2[] placements;
    private readonly float[] alphas;
    private Dictionary<int, Sprite?>? swappedSprites;
    private Rect? reach;
    private int? frontStart;
    private float fadeLength;
    private float fadeLeft;
    private bool isPosed;

    /// <summary>The box around the figure as it stands now, in units around its object.</summary>
    public Rect Bounds
    {
        get
        {
            Pose();
            Rect? bounds = null;
            for (var bone = 0; bone < poses.Length; bone++)
            {
                if (poses[bone].Sprite is { } sprite)
                {
                    var part = sprite.Bounds.Transformed(placements[bone]);
                    bounds = bounds?.Union(part) ?? part;
                }
            }

            return bounds ?? default;
        }
    }

    public bool HasBone(string name) => Data.IndexOfBone(name) >= 0;

    /// <summary>From the bone's own axes, in units, to the world.</summary>
    public Matrix3x2 BoneMatrix(string name)
    {
        Pose();
        return Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * placements[RequireBone(name)] * Transform.Matrix;
    }

    public Vector2 BonePosition(string name) => BoneMatrix(name).Translation;

    /// <summary>Gives a bone of this one figure another sprite, or none, whatever the clips say.</summary>
    public void SetSprite(string bone, Sprite? sprite)
    {
        (swappedSprites ??= [])[RequireBone(bone)] = sprite;
        isPosed = false;
    }

    /// <summary>Leaves the named bone, and all drawn after it, to a <see cref="RigFront"/>.</summary>
    internal void SplitAt(string bone) => frontStart = Data.DrawOrder.AsSpan().IndexOf(RequireBone(bone));

    internal void DrawFront(DrawList list) => DrawBones(list, (frontStart ?? poses.Length)..);

    protected override void Draw(DrawList list) => DrawBones(list, ..(frontStart ?? poses.Length));

    private void DrawBones(DrawList list, Range part)
    {
        reach ??= Bounds.Grown(CullingMargin);
        if (!IsInInterface && !list.IsVisible(reach.Value))
        {
            return;
        }

        Pose();
        foreach (var index in Data.DrawOrder.AsSpan(part))
        {
            if (poses[index].Sprite is { } sprite)
            {
                var bone = Data.Bones[index];
                var color = bone.Color * Color;
                list.DrawSprite(sprite, placements[index], color with { A = color.A * alphas[index] });
            }
        }
    }

    private int RequireBone(string name) => Data.IndexOfBone(name) is >= 0 and int index
        ? index
        : throw new ContentException(RigData.PathOf(Data.Name), $"bones.{name}", "does not exist");

    private void BeginFade(float seconds)
    {
        // A figure that plays nothing yet has no pose worth leaving gently.
        var fades = seconds > 0 && tracks[BaseTrack].Clip is not null;
        if (fades)
        {
            Pose();
            poses.CopyTo(fadeStart, 0);
        }

        fadeLength = seconds;
        fadeLeft = fades ? seconds : 0;
        isPosed = false;
    }

    private void Pose()
    {
        if (isPosed)
        {
            return;
        }

        var bones = Data.Bones;
        for (var index = 0; index < bones.Length; index++)
        {
            poses[index] = bones[index].Rest;
        }

        foreach (var track in tracks)
        {
            foreach (var channel in track.Clip?.Channels ?? [])
            {
                channel.Apply(track.Time, bones[channel.Bone].Rest, ref poses[channel.Bone]);
            }
        }

        for (var index = 0; index < bones.Length; index++)
        {
            Place(index, bones[index].Parent);
        }

        isPosed = true;
    }

    private void Place(int index, int parent)
    {
        ref var pose = ref poses[index];
        if (IsFading)
        {
            pose = BonePose.Blend(fadeStart[index], pose, 1 - fadeLeft / fadeLength);
        }

        if (swappedSprites is not null && swappedSprites.TryGetValue(index, out var swapped))
        {
            pose.Sprite = swapped;
        }

        placements[index] = pose.Matrix * (parent == Bone.NoParent ? PixelsToUnits : placements[parent]);
        alphas[index] = pose.Alpha * (parent == Bone.NoParent ? 1 : alphas[parent]);
    }
}
