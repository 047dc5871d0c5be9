namespace Vorpa.Platform;

/// <summary>How one bone sits on its parent, in art pixels and degrees.</summary>
internal record struct BonePose(Vector2 Position, float Angle, Vector2 Scale, float Alpha, Sprite? Sprite)
{
    public readonly Matrix3x2 Matrix => Maths.Placement(Position, Angle, Scale);

    public static BonePose Blend(in BonePose from, in BonePose to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Maths.LerpAngle(from.Angle, to.Angle, share),
        Vector2.Lerp(from.Scale, to.Scale, share),
        float.Lerp(from.Alpha, to.Alpha, share),
        to.Sprite);
}
