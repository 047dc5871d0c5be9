/*
 * Moves a strip by its anchored X: page n rests at -n * pageWidth, so with a width of 400 page 2
 * lies at -800.
 */
namespace VorpaShop;

/// <summary>A strip of pages side by side, one of which slides into view.</summary>
public class SlidingPages : UiComponent
{
    private const float SlideSeconds = 0.3f;

    public float pageWidth;

    private Tween? slide;

    private float Offset
    {
        get => Rect.AnchoredPosition.X;
        set => Rect.AnchoredPosition = Rect.AnchoredPosition with { X = value };
    }

    public void Halt() => slide?.Stop();

    public void JumpTo(int page)
    {
        Halt();
        Offset = -page * pageWidth;
    }

    public void SlideTo(int page)
    {
        // A running slide is stopped first, so that two tweens do not write the offset at once.
        Halt();
        slide = Tween.Value(Offset, -page * pageWidth, SlideSeconds, x => Offset = x).Eased(Ease.OutCubic).OnRealTime();
    }
}
