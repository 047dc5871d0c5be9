namespace Vorpa;

/// <summary>Covers a camera's picture but for a circle, which can open from a point or close to one.</summary>
public sealed class CameraCircleFade : Renderer
{
    private const float PeepRadius = 128f;
    private const float PeepSeconds = 0.5f;
    private const float HoldSeconds = 0.35f;
    private const float SweepSeconds = 1.5f;

    /// <summary>In the units of <see cref="Screen"/>.</summary>
    public float radius;

    /// <summary>From (0, 0) at the picture's lower left to (1, 1) at its upper right.</summary>
    public Vector2 center = new(0.5f);

    private Tween? animation;

    public CameraCircleFade()
    {
        Color = Color.Black;
        SortingLayer = int.MaxValue;
    }

    public static float MaxRadius => Screen.Height / 2f;

    public void AnimateOpen(Action? whenOpen = null) => Animate(0f, PeepSeconds, MaxRadius, SweepSeconds, whenOpen);

    public void AnimateClose(Action? whenClosed = null) => Animate(MaxRadius, SweepSeconds, 0f, PeepSeconds, whenClosed);

    protected override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.Identity;
        list.DrawIris(center * list.Size, radius, Color);
    }

    private void Animate(float from, float secondsToPeep, float to, float secondsFromPeep, Action? whenDone)
    {
        radius = from;
        Enabled = true;
        animation?.Stop();
        animation = Tween.Sequence()
            .Append(Resize(PeepRadius, secondsToPeep))
            .Wait(HoldSeconds)
            .Append(Resize(to, secondsFromPeep))
            .Call(() => whenDone?.Invoke())
            .OnRealTime()
            .BoundTo(Owner);
    }

    private Tween Resize(float to, float seconds) => Tween.To(() => radius, value => radius = value, to, seconds).Eased(Ease.InSine);
}
