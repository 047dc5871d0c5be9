namespace Vorpa;

/// <summary>Tints the cat and its bazooka together.</summary>
public class PlayerColorChanger : ColorChangerAbstract
{
    public Rig playerSkeleton = null!;
    public Renderer bazookaSprite = null!;
    public Color normalColor = Color.White;

    /// <summary>Flashes a colour and fades back to normal.</summary>
    public void AnimatePlayerColor(Color color, float duration, Ease easeType)
    {
        this.duration = duration;
        startColor = color;
        endColor = normalColor;
        ease = easeType;
        AnimateColor();
    }

    public override void SetColor()
    {
        playerSkeleton.Color = currentColor;
        bazookaSprite.Color = currentColor;
    }

    protected override void OnStarted()
    {
        currentColor = normalColor;
        SetColor();
    }
}
