namespace Vorpa.Platform;

/// <summary>A loop of noise, one period long, that is smoothed on every round until only the note is left.</summary>
internal sealed class PluckedString
{
    private const float PickSoftness = 0.6f;

    private readonly float[] loop;
    private readonly float tuning;
    private int position;
    private float previous;
    private float previousSmoothed;
    private float previousTuned;

    public PluckedString(float frequency, Random random)
    {
        // The smoothing delays by half a sample. An all-pass makes up the last fraction, or high notes would be out of tune.
        var period = (Signal.SampleRate / frequency) - 0.5f;
        loop = new float[Math.Max((int)(period - 0.5f), 2)];
        var fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        float noise = 0;
        for (var i = 0; i < loop.Length; i++)
        {
            // Some of the note itself goes in with the noise, so that no pluck comes out thin by chance.
            noise = float.Lerp((2 * random.NextSingle()) - 1, noise, PickSoftness);
            loop[i] = noise + (0.4f * MathF.Sin(MathF.Tau * i / loop.Length));
        }

        var offset = loop.Average();
        for (var i = 0; i < loop.Length; i++)
        {
            loop[i] -= offset;
        }
    }

    public float Next()
    {
        var sample = loop[position];
        var smoothed = (sample + previous) / 2;
        var tuned = (tuning * (smoothed - previousTuned)) + previousSmoothed;
        (previous, previousSmoothed, previousTuned) = (sample, smoothed, tuned);

        loop[position] = tuned;
        position = (position + 1) % loop.Length;
        return sample;
    }
}
