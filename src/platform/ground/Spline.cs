/*
 * Replaces every corner of a closed polygon by a quadratic curve, sampled more finely the sharper
 * the turn.
 */
namespace Vorpa.Platform;

/// <summary>Turns a polygon into a smooth outline.</summary>
public static class Spline
{
    private const float DegreesPerSegment = 15;

    /// <summary>Replaces each corner by a curve that begins at most <paramref name="reach"/> before it.</summary>
    public static Vector2[] Round(ReadOnlySpan<Vector2> corners, float reach)
    {
        var outline = new List<Vector2>();
        for (var index = 0; index < corners.Length; index++)
        {
            var corner = corners[index];
            // Halved so that the curves of two neighbouring corners meet at the middle of a short
            // side at most, and never overlap.
            var back = ((corners[(index + corners.Length - 1) % corners.Length] - corner) / 2).Limited(reach);
            var ahead = ((corners[(index + 1) % corners.Length] - corner) / 2).Limited(reach);
            var turn = MathF.Abs(Maths.AngleBetween((-back).Angle(), ahead.Angle()));
            // A right angle gives 90 / 15 = 6 segments, so 7 points. At least one keeps the
            // division below valid on a straight run.
            var segments = Math.Max(1, Maths.CeilToInt(turn / DegreesPerSegment));
            for (var segment = 0; segment <= segments; segment++)
            {
                var t = (float)segment / segments;
                outline.Add(corner + back * (1 - t) * (1 - t) + ahead * t * t);
            }
        }

        return [.. outline];
    }
}
