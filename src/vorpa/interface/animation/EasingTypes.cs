/*
 * Turns one time into three separate progress values by running each axis through GetSingleEase
 * with its own Easing and, for animCurve, its own function.
 */
namespace QEL.Gui;

/// <summary>A curve for each axis of an animation point; z is the rotation.</summary>
public sealed partial class EasingTypes(Easing x = Easing.none, Easing y = Easing.none, Easing z = Easing.none)
{
    public Easing x = x;
    public Easing y = y;
    public Easing z = z;

    // The curves behind Easing.animCurve.
    public Func<float, float>? easingX;
    public Func<float, float>? easingY;
    public Func<float, float>? easingZ;

    /// <summary>
    /// The standard curves are found by their offset from easeInSine, so both enums must list them
    /// in the same order. With none, or animCurve without a function, the result is 1: that axis is
    /// at its goal from the first step.
    /// </summary>
    public static float GetSingleEase(float t, Easing value, Func<float, float>? animCurve) => value switch
    {
        Easing.easeLinear => t,
        Easing.easeSmooth => Maths.SmoothStep(t),
        Easing.easeSpring => EasingTypesMath.Spring(t),
        >= Easing.easeInSine and <= Easing.easeInOutBounce => (Vorpa.Platform.Ease.InSine + (value - Easing.easeInSine)).At(t),
        Easing.animCurve when animCurve is not null => animCurve(t),
        _ => 1,
    };

    public Vector3 Ease(float t) => new(EaseX(t), EaseY(t), EaseZ(t));

    public float EaseX(float t) => GetSingleEase(t, x, easingX);

    public float EaseY(float t) => GetSingleEase(t, y, easingY);

    public float EaseZ(float t) => GetSingleEase(t, z, easingZ);
}
