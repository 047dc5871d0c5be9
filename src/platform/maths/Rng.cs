namespace Vorpa.Platform;

/// <summary>The one random generator, seeded by the host so that a headless run repeats exactly.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static readonly AppLocal<Random> Generator = new(() => new Random(Engine.Current.Options.Seed));

    /// <summary>0 to 1, both included.</summary>
    public static float Value => Generator.Value.Next(Steps + 1) / (float)Steps;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    public static int Range(int min, int max) => max > min ? Generator.Value.Next(min, max) : min;

    public static Vector2 InsideBox(Vector2 halfSize) => new(Range(-halfSize.X, halfSize.X), Range(-halfSize.Y, halfSize.Y));
}
