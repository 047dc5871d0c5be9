namespace Vorpa.Platform;

/// <summary>
/// One jolt of the camera: a swing along a direction that dies away. It runs on real time, so a pause never freezes it halfway.
/// </summary>
internal readonly record struct Shake(Vector2 Swing, float Frequency, float Start, float Duration)
{
    public bool IsOver => Time.RealNow >= Start + Duration;

    public Vector2 Offset
    {
        get
        {
            var elapsed = Time.RealNow - Start;
            var left = 1 - elapsed / Duration;
            var phase = elapsed * Frequency * MathF.Tau;

            // A weaker, slower swing across the first keeps it from looking mechanical.
            return (Swing * MathF.Cos(phase) + Swing.Perpendicular() * 0.4f * MathF.Sin(phase * 0.7f)) * left * left;
        }
    }
}
