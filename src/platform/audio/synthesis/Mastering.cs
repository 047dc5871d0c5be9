/*
 * Turns the mixed channels into a 16-bit waveform. Finish cleans each whole channel, then folds
 * its overhang back for a loop or fades it out, and keeps the greatest loudness it finds. Only
 * then does Write scale the channels through Limit, with one common gain, so that the balance
 * between left and right holds. The mix is altered in place.
 */
namespace Vorpa.Platform;

/// <summary>The last treatment of a mix: no rumble or hiss, a clean end or seam, the level it asks for, and no clipping.</summary>
internal static class Mastering
{
    private const float LowestFrequency = 30;
    private const float HighestFrequency = 11000;
    private const float FadeOutShare = 0.15f;

    /// <summary>The ear sums sound over about this long, and hears little of what lies below that frequency.</summary>
    private const float LoudnessSeconds = 0.1f;
    private const float LoudnessLowestFrequency = 120;

    /// <summary>Peaks above the knee are bent so that they never reach the ceiling.</summary>
    private const float Knee = 0.55f;
    private const float Ceiling = 0.88f;

    public static Waveform Finish(Tape[] mix, Recipe recipe)
    {
        var length = Signal.Samples(recipe.Seconds);
        var loudness = 1e-9f;
        foreach (var channel in mix)
        {
            Clean(channel.Samples);
            if (recipe.loop)
            {
                WrapRound(channel.Samples, length);
            }
            else
            {
                FadeOut(channel.Samples);
            }

            loudness = MathF.Max(loudness, Loudness(channel.Samples[..length]));
        }

        var waveform = new Waveform(length, mix.Length);
        for (var channel = 0; channel < mix.Length; channel++)
        {
            // Level -16 is a gain of 0.158, so a measured loudness of 0.05 is raised 3.2 times.
            Write(mix[channel].Samples[..length], Signal.Gain(recipe.level) / loudness, waveform, channel);
        }

        return waveform;
    }

    private static void Clean(Span<float> channel)
    {
        var rumble = new Filter(LowestFrequency);
        var hiss = new Filter(HighestFrequency);
        foreach (ref var sample in channel)
        {
            sample = hiss.Next(rumble.Next(sample).High).Low;
        }
    }

    private static void WrapRound(Span<float> channel, int length)
    {
        // With a length of 1 second and 4 on the tape, the second, third and fourth are all added
        // onto the first. The length must be above zero, or start would never move on.
        for (var start = length; start < channel.Length; start += length)
        {
            Signal.Add(channel[start..], channel[..length], offset: 0, gain: 1);
        }
    }

    private static void FadeOut(Span<float> channel)
    {
        var fade = (int)(channel.Length * FadeOutShare);
        for (var fromEnd = 0; fromEnd < fade; fromEnd++)
        {
            // The last sample is multiplied by 0, so the clip ends in silence.
            channel[^(fromEnd + 1)] *= Signal.Ramp((float)fromEnd / fade);
        }
    }

    private static void Write(ReadOnlySpan<float> samples, float gain, Waveform waveform, int channel)
    {
        var output = waveform.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            output[(i * waveform.Channels) + channel] = (short)MathF.Round(Limit(samples[i] * gain) * short.MaxValue);
        }
    }

    /// <summary>The strength of the loudest moment.</summary>
    private static float Loudness(ReadOnlySpan<float> channel)
    {
        var window = Signal.Samples(LoudnessSeconds);
        var recent = new float[window];
        var ear = new Filter(LoudnessLowestFrequency);
        double energy = 0;
        double most = 0;
        for (var i = 0; i < channel.Length; i++)
        {
            var heard = ear.Next(channel[i]).High;
            // A running sum over 3200 samples: the square that leaves the window is taken off
            // before its slot is reused. A steady clip that fills half the window is still divided
            // by all of it, and reads as 0.71 of its strength.
            energy += (heard * heard) - recent[i % window];
            recent[i % window] = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    private static float Limit(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        // A sample of 1.0 is 0.45 over the knee and comes out at 0.84. The tanh starts with a
        // slope of 1, so the knee has no corner.
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
