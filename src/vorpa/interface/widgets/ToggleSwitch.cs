namespace QEL.Gui;

/// <summary>The look of an on-off switch: a knob that slides across, and a track that lights up.</summary>
public sealed class ToggleSwitch : UiComponent
{
    private const float SlideSeconds = 0.12f;

    public Image lit = null!;
    public UiRect knob = null!;

    /// <summary>How far the knob rests from the middle.</summary>
    public float travel;

    private float share;
    private bool wasJustShown;

    public bool IsOn { get; set; }

    protected override void OnActivated() => wasJustShown = true;

    protected override void OnLateUpdate()
    {
        share = Maths.MoveTowards(share, IsOn ? 1 : 0, wasJustShown ? 1 : Time.RealDelta / SlideSeconds);
        wasJustShown = false;
        lit.Alpha = share;
        knob.AnchoredPosition = new Vector2(Maths.Lerp(-travel, travel, Ease.InOutSine.At(share)), 0);
    }
}
