namespace QEL.Gui;

/// <summary>Brings the blur in and out gradually. It stops the pointer from the first moment it is wanted.</summary>
public class BlurFader : Component
{
    private const float FadeSeconds = 0.15f;

    public Blur blur = null!;
    public Color veil;

    private bool isWanted;
    private float share;

    public void Toggle(bool active)
    {
        isWanted = active;
        blur.BlocksPointer = active;
        if (active)
        {
            Owner.SetActive(true);
        }
    }

    protected override void OnLateUpdate()
    {
        share = Maths.MoveTowards(share, isWanted ? 1f : 0f, Time.RealDelta / FadeSeconds);
        blur.Strength = share;
        blur.Color = veil.WithAlpha(veil.A * share);
        Owner.SetActive(isWanted || share > 0f);
    }
}
