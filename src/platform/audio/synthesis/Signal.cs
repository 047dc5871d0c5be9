namespace Vorpa.Platform;

/// <summary>The arithmetic of samples and pitches that all of the synthesiser shares.</summary>
internal static class Signal
{
    public const float SampleRate = Waveform.SampleRate;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>From 0 to 1 without a corner at either end. It sums to 1 with its mirror image, so it crossfades evenly.</summary>
    public static float Ramp(float share)
    {
        share = Maths.Clamp01(share);
        return share * share * (3 - (2 * share));
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>Mixes one signal into another. What does not fit is dropped.</summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, int offset, float gain)
    {
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = 0; i < count; i++)
        {
            target[offset + i] += source[i] * gain;
        }
    }
}
