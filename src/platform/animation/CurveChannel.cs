/*
 * Samples a curve at the clip's time and writes the value to one property of a bone's pose,
 * leaving the other properties as earlier channels set them.
 */
namespace Vorpa.Platform;

/// <summary>Moves, turns or scales a bone away from its rest pose along a curve, or fades it.</summary>
internal sealed class CurveChannel(int bone, CurveChannel.Property property, KeyCurve curve) : BoneChannel(bone)
{
    /// <summary>What of its bone a curve drives.</summary>
    public enum Property
    {
        X,
        Y,
        Angle,
        Scale,
        ScaleX,
        ScaleY,
        Squash,
        Alpha,
    }

    public override void Apply(float time, in BonePose rest, ref BonePose pose)
    {
        var value = curve.At(time);
        // Offsets and factors start from the rest pose, not the pose so far, so a later track
        // replaces an earlier one's value instead of adding to it. Alpha is taken as it is. Squash
        // keeps the area: 0.5 halves the height and doubles the width, until the floor of 0.1 caps
        // the width at ten times.
        pose = property switch
        {
            Property.X => pose with { Position = new Vector2(rest.Position.X + value, pose.Position.Y) },
            Property.Y => pose with { Position = new Vector2(pose.Position.X, rest.Position.Y + value) },
            Property.Angle => pose with { Angle = rest.Angle + value },
            Property.Scale => pose with { Scale = rest.Scale * value },
            Property.ScaleX => pose with { Scale = new Vector2(rest.Scale.X * value, pose.Scale.Y) },
            Property.ScaleY => pose with { Scale = new Vector2(pose.Scale.X, rest.Scale.Y * value) },
            Property.Squash => pose with { Scale = rest.Scale * new Vector2(1 / Math.Max(value, 0.1f), value) },
            _ => pose with { Alpha = value },
        };
    }
}
