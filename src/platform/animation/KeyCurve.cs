namespace Vorpa.Platform;

/// <summary>A smooth curve through keys. It eases into every turning point and never overshoots one, so keys need no tangents.</summary>
public sealed class KeyCurve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[] slopes;

    /// <summary>Spreads the values evenly from time 0 to time 1.</summary>
    public KeyCurve(params float[] values)
        : this(EvenTimes(values.Length, 1), values, loops: false)
    {
    }

    internal KeyCurve(float[] times, float[] values, bool loops)
    {
        this.times = times;
        this.values = values;
        slopes = new float[values.Length];
        var last = values.Length - 1;
        if (last == 0)
        {
            return;
        }

        for (var key = 1; key < last; key++)
        {
            slopes[key] = Meet(Secant(key - 1), Secant(key));
        }

        var closed = loops && values[0] == values[last];
        slopes[0] = closed ? Meet(Secant(last - 1), Secant(0)) : Secant(0);
        slopes[last] = closed ? slopes[0] : Secant(last - 1);
    }

    public float At(float time)
    {
        var next = 0;
        while (next < times.Length && times[next] <= time)
        {
            next++;
        }

        if (next == 0 || next == times.Length)
        {
            return values[Math.Max(next - 1, 0)];
        }

        var key = next - 1;
        var span = times[next] - times[key];
        var t = (time - times[key]) / span;
        var rest = 1 - t;
        return float.Lerp(values[key], values[next], t * t * (3 - 2 * t)) + span * t * rest * (slopes[key] * rest - slopes[next] * t);
    }

    internal static float[] EvenTimes(int count, float length) =>
        [.. Enumerable.Range(0, count).Select(key => key * length / Math.Max(count - 1, 1))];

    /// <summary>The harmonic mean of two slopes, flat where they disagree: this is what rules out overshoot.</summary>
    private static float Meet(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Secant(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
