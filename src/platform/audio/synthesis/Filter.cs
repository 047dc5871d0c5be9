/*
 * Splits a signal into low, band and high parts: Tune sets the coefficients and leaves the two
 * states alone, so Next carries on through a sweep without a break.
 */
namespace Vorpa.Platform;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    /// <summary>The resonance that makes no peak.</summary>
    public const float Flat = 0.707f;

    /// <summary>
    /// The tangent in Tune grows without bound towards half the sample rate, so cutoffs stop at
    /// 14400 Hz.
    /// </summary>
    private const float HighestCutoff = Signal.SampleRate * 0.45f;

    private float gain;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float cutoff) => Tune(cutoff);

    public void Tune(float cutoff, float resonance = Flat)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Signal.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + (gain * (gain + damping)));
    }

    /// <summary>
    /// Call it on the stored struct: a copy would keep the new state to itself.
    /// </summary>
    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - ((gain + damping) * bandState) - lowState) * scale;
        var band = (gain * high) + bandState;
        var low = (gain * band) + lowState;
        bandState = (gain * high) + band;
        lowState = (gain * band) + low;
        return (low, band, high);
    }
}
