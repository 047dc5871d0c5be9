/*
 * Moves the tooltip box between closed, open and changing from one power-up to another. Show
 * presents at once when the box is closed; when it is open, the hide animation plays first and the
 * new content waits in showFillRoutine. isActive tells the two cases apart, and it stays true
 * during that wait.
 */
namespace VorpaShop;

/// <summary>The box in which the shop explains the picked power-up.</summary>
public class TooltipSlotViewModel
{
    public const string IconPart = "Icon";
    public const string DescriptionPart = "Description";

    private readonly GuiElement tooltipSlot;
    private readonly QelUiAnimationsWrapper tooltipShowAnimator;
    private readonly QelUiAnimationsWrapper tooltipHideAnimator;
    private bool isActive;
    private Routine? showFillRoutine;

    public TooltipSlotViewModel(GuiElement slot, QelUiAnimationsWrapper showAnimator, QelUiAnimationsWrapper hideAnimator)
    {
        tooltipSlot = slot;
        tooltipShowAnimator = showAnimator;
        tooltipHideAnimator = hideAnimator;
        Prepare();
    }

    /// <summary>Back to how the shop opens, with nothing explained.</summary>
    public void Prepare() => tooltipShowAnimator.Prepare();

    public void Show(PlayerPowerupUnifierBase powerup)
    {
        // Drops a change still waiting: if B and then C are picked while A is hiding, B's Present
        // is cancelled and only C appears.
        tooltipSlot.StopCoroutineSafe(showFillRoutine);
        if (isActive)
        {
            tooltipHideAnimator.Trigger();
            var secondsToHide = tooltipHideAnimator.AnimTimeLength;
            showFillRoutine = tooltipSlot.StartDelayedCoroutine(() => Present(powerup), secondsToHide, useUnscaledTime: true);
        }
        else
        {
            Present(powerup);
        }
    }

    public void Hide()
    {
        tooltipSlot.StopCoroutineSafe(showFillRoutine);
        if (isActive)
        {
            tooltipShowAnimator.Stop();
            // Prepare is chained to the end of the hide animation, since resetting the box now
            // would cut that animation short.
            tooltipHideAnimator.Then(Prepare).Trigger();
            isActive = false;
        }
    }

    public void FillSlot(PlayerPowerupUnifierBase powerup)
    {
        tooltipSlot.Part<Image>(IconPart).Sprite = powerup.Icon;
        tooltipSlot.SetText(DescriptionPart, tooltipSlot.L10n.__(powerup.Description));
    }

    private void Present(PlayerPowerupUnifierBase powerup)
    {
        Prepare();
        FillSlot(powerup);
        tooltipShowAnimator.Trigger();
        isActive = true;
    }
}
