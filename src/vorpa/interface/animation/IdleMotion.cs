namespace QEL.Gui;

/// <summary>Keeps a part gently moving, on real time. It only ever adds its own change, so other animations can share the object.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>The length of one swing there and back.</summary>
    public float seconds = 1;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float swell;

    public float rise;
    public float tilt;

    /// <summary>Degrees a second.</summary>
    public float spin;

    private float phase;
    private float swing;

    protected override void OnLateUpdate()
    {
        phase = (phase + Time.RealDelta / seconds) % 1;
        SwingTo(MathF.Sin(phase * MathF.Tau));
        Transform.LocalRotation = (Transform.LocalRotation + spin * Time.RealDelta) % 360;
    }

    protected override void OnDeactivated()
    {
        phase = 0;
        SwingTo(0);
    }

    private void SwingTo(float next)
    {
        Transform.LocalScale *= (1 + swell * next) / (1 + swell * swing);
        Transform.LocalPosition += new Vector2(0, rise * (next - swing));
        Transform.LocalRotation += tilt * (next - swing);
        swing = next;
    }
}
