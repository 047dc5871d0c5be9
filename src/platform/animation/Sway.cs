namespace Vorpa.Platform;

/// <summary>Rocks its object gently about its origin, like a plant in the wind or a lamp on its cord.</summary>
public sealed class Sway : Component
{
    /// <summary>Seconds for one swing there and back.</summary>
    private const float Period = 3.6f;

    public float Degrees { get; init; } = 3;

    // The phase comes from the place, so that neighbours move as if one breeze were passing.
    protected override void OnUpdate() =>
        Transform.LocalRotation = Degrees * MathF.Sin(Time.Now * MathF.Tau / Period + Transform.Position.X * 0.6f);
}
