namespace QEL.Gui;

/// <summary>Eases a label's glow from one strength to another, on game time.</summary>
public class GlowFade : Component, ITextGlowEffects
{
    public Label text = null!;
    public byte startAlpha;
    public byte stopAlpha;
    public float duration;

    private float step;
    private bool animIsRunning;

    /// <summary>Starts the fade afresh; it runs the same way whichever way the switch went.</summary>
    public void Enable(bool enable)
    {
        animIsRunning = true;
        step = 0f;
    }

    protected override void OnUpdate()
    {
        if (!animIsRunning)
        {
            return;
        }

        step = duration > 0f ? MathF.Min(step + Time.Delta / duration, 1f) : 1f;
        animIsRunning = step < 1f;
        text.SetGlowAlpha((int)Maths.Lerp(startAlpha, stopAlpha, Maths.SmoothStep(step)));
    }
}
