namespace Vorpa.Platform;

/// <summary>Shakes the main camera on request, the less the further away it is.</summary>
public sealed class ShakeSource : Component
{
    /// <summary>Swings a second.</summary>
    private const float Frequency = 14;

    /// <summary>The shake is felt in full up to this distance, and not at all from twice as far.</summary>
    private const float Range = 18;

    /// <summary>The first swing, in world units.</summary>
    public float Amplitude { get; set; } = 0.2f;

    public float Duration { get; set; } = 0.25f;

    public void GenerateImpulse()
    {
        if (Camera.Main?.Get<CameraDirector>() is not { } director)
        {
            return;
        }

        var distance = Vector2.Distance(Transform.Position, director.Transform.Position);
        var strength = Amplitude * Math.Clamp(2 - distance / Range, 0, 1);
        director.Add(new Shake(Maths.Direction(Rng.Range(0f, 360f)) * strength, Frequency, Time.RealNow, Duration));
    }
}
