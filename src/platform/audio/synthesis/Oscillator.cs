namespace Vorpa.Platform;

/// <summary>The raw tone of a layer, one sample at a time.</summary>
internal sealed class Oscillator(Wave wave, float startFrequency, Random random)
{
    private const float PulseWidth = 0.25f;

    private readonly PluckedString? plucked = wave == Wave.String ? new PluckedString(startFrequency, random) : null;
    private double phase;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">A phase offset in cycles, which is how frequency modulation gets in.</param>
    public float Next(float step, float bend)
    {
        var at = Maths.Wrap((float)phase + bend, 1);
        phase += step;
        phase -= Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(at * MathF.Tau),
            Wave.Triangle => (4 * MathF.Abs(at - 0.5f)) - 1,
            Wave.Saw => Saw(at, step),
            Wave.Square => Saw(at, step) - Saw((at + 0.5f) % 1, step),
            Wave.Pulse => Saw(at, step) - Saw((at + PulseWidth) % 1, step),
            Wave.String => plucked!.Next(),
            Wave.Crackle => random.NextSingle() < step ? White() : 0,
            _ => White(),
        };
    }

    /// <summary>A saw with its jump rounded off over two samples. A sharp one would alias into a harsh whine.</summary>
    private static float Saw(float at, float step)
    {
        var justAfter = MathF.Max(1 - (at / step), 0);
        var justBefore = MathF.Max(1 - ((1 - at) / step), 0);
        return (2 * at) - 1 + (justAfter * justAfter) - (justBefore * justBefore);
    }

    private float White() => (2 * random.NextSingle()) - 1;
}
