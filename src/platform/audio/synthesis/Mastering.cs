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

    public static Waveform Finish(float[][] mix, Recipe recipe)
    {
        int length = Signal.Samples(recipe.Seconds);
        float[][] channels = Array.ConvertAll(mix, channel => recipe.loop ? WrapRound(Clean(channel), length) : FadeOut(Clean(channel)));
        float gain = Signal.Gain(recipe.level) / MathF.Max(channels.Max(Loudness), 1e-9f);

        short[] samples = new short[length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            var (frame, channel) = Math.DivRem(i, channels.Length);
            samples[i] = (short)MathF.Round(Limit(channels[channel][frame] * gain) * short.MaxValue);
        }

        return new Waveform(samples, channels.Length);
    }

    private static float[] Clean(float[] channel)
    {
        var rumble = new Filter(LowestFrequency);
        var hiss = new Filter(HighestFrequency);
        return Array.ConvertAll(channel, sample => hiss.Next(rumble.Next(sample).High).Low);
    }

    private static float[] WrapRound(float[] channel, int length)
    {
        float[] loop = new float[length];
        for (int start = 0; start < channel.Length; start += length)
        {
            Signal.Add(channel.AsSpan(start), loop, offset: 0, gain: 1);
        }

        return loop;
    }

    private static float[] FadeOut(float[] channel)
    {
        int fade = (int)(channel.Length * FadeOutShare);
        for (int fromEnd = 0; fromEnd < fade; fromEnd++)
        {
            channel[^(fromEnd + 1)] *= Signal.Ramp((float)fromEnd / fade);
        }

        return channel;
    }

    /// <summary>The strength of the loudest moment.</summary>
    private static float Loudness(float[] channel)
    {
        int window = Signal.Samples(LoudnessSeconds);
        float[] recent = new float[window];
        var ear = new Filter(LoudnessLowestFrequency);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < channel.Length; i++)
        {
            float heard = ear.Next(channel[i]).High;
            energy += (heard * heard) - recent[i % window];
            recent[i % window] = heard * heard;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    private static float Limit(float sample)
    {
        const float Headroom = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
