namespace Vorpa.Platform;

/// <summary>The arithmetic that the base library lacks. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Wraps a value into 0..length, negative ones too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Turns the short way round, by at most so many degrees.</summary>
    public static float TurnTowards(float from, float to, float maxTurn) => from + Math.Clamp(AngleBetween(from, to), -maxTurn, maxTurn);

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(to - from, -MathF.Abs(maxStep), MathF.Abs(maxStep));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => from + (to - from).Limited(maxStep);

    /// <summary>Eases a share, clamped to 0..1, in and out.</summary>
    public static float SmoothStep(float t)
    {
        var share = Clamp01(t);
        return share * share * (3 - 2 * share);
    }

    /// <summary>One step of a critically damped spring, which gets most of the way in <paramref name="smoothTime"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime, float maxSpeed, float delta)
    {
        var stiffness = 2 / smoothTime;
        var offset = (from - to).Limited(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - stiffness * drift) * decay;
        return from - offset + (offset + drift) * decay;
    }

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var right = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    public static Vector2 ClosestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? start : start + along * Clamp01(Vector2.Dot(point - start, along) / lengthSquared);
    }
}
