namespace QEL.Gui;

/// <summary>A curve for each axis of an animation point; z is the rotation.</summary>
public sealed class EasingTypes(Easing x = Easing.none, Easing y = Easing.none, Easing z = Easing.none)
{
    public Easing x = x;
    public Easing y = y;
    public Easing z = z;

    // The curves behind Easing.animCurve.
    public Func<float, float>? easingX;
    public Func<float, float>? easingY;
    public Func<float, float>? easingZ;

    public static float GetSingleEase(float t, Easing value, Func<float, float>? animCurve) => value switch
    {
        Easing.easeLinear => t,
        Easing.easeSmooth => EasingTypesMath.Smooth(t),
        Easing.easeSpring => EasingTypesMath.Spring(t),
        >= Easing.easeInSine and <= Easing.easeInOutBounce => (Vorpa.Platform.Ease.InSine + (value - Easing.easeInSine)).At(t),
        Easing.animCurve when animCurve is not null => animCurve(t),
        _ => 1,
    };

    public Vector3 Ease(float t) => new(EaseX(t), EaseY(t), EaseZ(t));

    public float EaseX(float t) => GetSingleEase(t, x, easingX);

    public float EaseY(float t) => GetSingleEase(t, y, easingY);

    public float EaseZ(float t) => GetSingleEase(t, z, easingZ);

    /// <summary>The game's own curves. The standard ones are the engine's <see cref="EaseCurves"/>.</summary>
    public static class EasingTypesMath
    {
        public static float Smooth(float t)
        {
            float share = Maths.Clamp01(t);
            return share * share * (3 - 2 * share);
        }

        /// <summary>Arrives in a third of the time and spends the rest settling.</summary>
        public static float Spring(float t) => t switch
        {
            >= 1 => t,
            < 1 / 3f => (1 - MathF.Cos(3 * MathF.PI * t)) / 2,
            _ => 1 + SpringPostMovement((t - 1 / 3f) * 1.5f),
        };

        /// <summary>A swing around 0 that dies away.</summary>
        public static float SpringPostMovement(float t) => 0.4f * MathF.Sin(8 * t) / MathF.Exp(5 * t);
    }
}
