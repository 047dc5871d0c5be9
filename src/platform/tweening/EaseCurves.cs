namespace Vorpa.Platform;

/// <summary>The maths behind <see cref="Ease"/>: each family is one "in" curve, mirrored for the other two.</summary>
public static class EaseCurves
{
    /// <summary>The overshoot at which the "back" curves swing a tenth of the way too far.</summary>
    public const float DefaultAmplitude = 1.70158f;

    private const float DefaultPeriod = 0.3f;
    private const int VariantsPerFamily = 3;
    private const int FlashSwings = 5;

    private enum Family
    {
        Sine,
        Quad,
        Cubic,
        Quart,
        Quint,
        Expo,
        Circ,
        Back,
        Elastic,
        Bounce,
    }

    /// <summary>How far along the movement is at time <paramref name="t"/>, both running from 0 to 1.</summary>
    /// <param name="amplitude">How far the "back" curves overshoot.</param>
    /// <param name="period">The share of the time that one swing of the elastic curves takes; 0 for the usual.</param>
    public static float At(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = 0)
    {
        if (ease == Ease.Linear)
        {
            return t;
        }

        if (ease == Ease.OutFlash)
        {
            return (1 - MathF.Cos(Ease.OutQuad.At(t) * FlashSwings * MathF.PI)) / 2;
        }

        var (index, variant) = Math.DivRem(ease - Ease.InSine, VariantsPerFamily);
        var family = (Family)index;
        var spring = new Spring(amplitude, period > 0 ? period : DefaultPeriod);
        return variant switch
        {
            0 => In(family, t, spring),
            1 => 1 - In(family, 1 - t, spring),
            _ => t < 0.5f ? Half(family, 2 * t, spring) / 2 : 1 - Half(family, 2 - 2 * t, spring) / 2,
        };
    }

    private static float In(Family family, float t, Spring spring) => family switch
    {
        Family.Sine => 1 - MathF.Cos(t * MathF.PI / 2),
        Family.Quad => t * t,
        Family.Cubic => t * t * t,
        Family.Quart => t * t * t * t,
        Family.Quint => t * t * t * t * t,
        Family.Expo => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10),
        Family.Circ => 1 - MathF.Sqrt(1 - t * t),
        Family.Back => Back(t, spring.Amplitude),
        Family.Elastic => Elastic(t, spring.Period),
        _ => 1 - Bounce(1 - t),
    };

    // Squeezed into half the time, the springy curves need a wider swing to look the same.
    private static float Half(Family family, float t, Spring spring) =>
        In(family, t, new Spring(spring.Amplitude * 1.525f, spring.Period * 1.5f));

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Elastic(float t, float period)
    {
        if (t is 0 or 1)
        {
            return t;
        }

        return MathF.Pow(2, 10 * t - 10) * MathF.Cos((t - 1) * MathF.Tau / period);
    }

    // A fall and three ever smaller hops, each a parabola.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }

    private readonly record struct Spring(float Amplitude, float Period);
}
