namespace QEL.Utils;

/// <summary>The game's own rules for rounding, comparing, interpolating and tossing coins.</summary>
public static class MathUtils
{
    private const float Tolerance = 1e-6f;

    public static Vector2 UpdateVec2X(Vector2 vector, float x) => vector with { X = x };

    public static Vector2 UpdateVec2Y(Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 UpdateVec3X(Vector3 vector, float x) => vector with { X = x };

    public static Vector3 UpdateVec3Y(Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 UpdateVec3Z(Vector3 vector, float z) => vector with { Z = z };

    public static float Round2dec(float x) => MathF.Round(x * 100) / 100;

    public static float Round6dec(float x) => MathF.Round(x * 1_000_000) / 1_000_000;

    /// <summary>The remainder that is never negative for a positive <paramref name="n"/>.</summary>
    public static int mod(int x, int n) => ((x % n) + n) % n;

    public static bool IsAlmostEqual(float x, float y) => MathF.Abs(x - y) < Tolerance;

    /// <summary>Clamped, and measured from the greater end, so that this end is reached exactly.</summary>
    public static float Lerp(float a, float b, float t)
    {
        return a <= b ? b + ((a - b) * Math.Clamp(1 - t, 0, 1)) : a + ((b - a) * Math.Clamp(t, 0, 1));
    }

    public static Vector2 ScreenToWorldPosition(Camera camera, Vector2 screenPoint) => camera.ScreenToWorld(screenPoint);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 RotateVector2(Vector2 vector, float degrees) => vector.Rotated(degrees);

    public static Vector3 RotateVector3ByZ(Vector3 vector, float degrees) => new(RotateVector2(vector.AsVector2(), degrees), vector.Z);

    /// <summary>A unit vector in the first quadrant.</summary>
    public static Vector2 GetRandomNormalizedVector2()
    {
        var share = QelRandom.Value;
        return new Vector2(MathF.Sqrt(share), MathF.Sqrt(1 - share));
    }

    public static bool RandomBool() => QelRandom.Range(0, 2) == 1;

    public static int RandomSign() => RandomBool() ? -1 : 1;

    /// <summary>A chance of 0 never succeeds, and one of 1 always does.</summary>
    public static bool RandomChance(float chance) => chance > 0 && QelRandom.CheckValue(chance);
}
