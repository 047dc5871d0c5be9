namespace QEL.Gui;

/// <summary>Walks a label's glow up and down between two strengths, a step a frame.</summary>
public class GlowBlinker : Component, ITextGlowEffects
{
    public Label text = null!;
    public int minAlpha;
    public int maxAlpha;

    /// <summary>Frames from one bound to the other.</summary>
    public int stepDelta = 30;

    private int alphaStep;

    private int RisingStep => stepDelta == 0 ? 0 : (maxAlpha - minAlpha) / stepDelta;

    public void Enable(bool enable) => Enabled = enable;

    protected override void OnActivated() => alphaStep = RisingStep;

    protected override void OnUpdate()
    {
        var alpha = text.GlowAlpha() + alphaStep;
        if (alpha >= maxAlpha)
        {
            alpha = maxAlpha;
            alphaStep = -RisingStep;
        }

        if (alpha <= minAlpha)
        {
            alpha = minAlpha;
            alphaStep = RisingStep;
        }

        text.SetGlowAlpha(alpha);
    }
}
