namespace Vorpa.Platform;

/// <summary>Keeps its object on a bone of a rig.</summary>
public sealed class BoneFollower : Component
{
    public Rig? Rig { get; set; }

    public string BoneName { get; set; } = "";

    public bool FollowsPosition { get; set; } = true;

    public bool FollowsRotation { get; set; } = true;

    /// <summary>Mirrors the object when the bone is mirrored. Not for an object below the rig, which is mirrored with it anyway.</summary>
    public bool FollowsFlip { get; set; }

    public bool FollowsScale { get; set; }

    protected override void OnLateUpdate()
    {
        if (!Rig.IsAlive())
        {
            return;
        }

        // Taken into the parent's axes, so that it is right under a mirrored or scaled parent too.
        var bone = Rig.BoneMatrix(BoneName);
        if (Owner.Parent is { } parent)
        {
            if (!Matrix3x2.Invert(parent.Transform.Matrix, out var toParent))
            {
                return;
            }

            bone *= toParent;
        }

        if (FollowsPosition)
        {
            Transform.LocalPosition = bone.Translation;
        }

        if (FollowsRotation)
        {
            Transform.LocalRotation = new Vector2(bone.M22, -bone.M21).Angle();
        }

        var scale = FollowsScale
            ? new Vector2(float.Hypot(bone.M11, bone.M12), float.Hypot(bone.M21, bone.M22))
            : Transform.LocalScale;
        Transform.LocalScale = FollowsFlip ? scale with { X = MathF.CopySign(scale.X, bone.GetDeterminant()) } : scale;
    }
}
