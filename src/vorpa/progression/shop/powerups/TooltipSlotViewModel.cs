namespace VorpaShop;

/// <summary>The box in which the shop explains the picked power-up.</summary>
public class TooltipSlotViewModel
{
    private readonly GuiElement tooltipSlot;
    private readonly QelUiAnimationsWrapper tooltipShowAnimator;
    private readonly QelUiAnimationsWrapper tooltipHideAnimator;
    private bool isActive;
    private Routine? showFillRoutine;

    public TooltipSlotViewModel(GuiElement tooltipSlot, QelUiAnimationsWrapper tooltipShowAnimator, QelUiAnimationsWrapper tooltipHideAnimator)
    {
        this.tooltipSlot = tooltipSlot;
        this.tooltipShowAnimator = tooltipShowAnimator;
        this.tooltipHideAnimator = tooltipHideAnimator;
        Prepare();
    }

    public void Prepare() => tooltipShowAnimator.Prepare();

    public void Show(PlayerPowerupUnifierBase powerup)
    {
        tooltipSlot.StopCoroutineSafe(showFillRoutine);
        if (isActive)
        {
            tooltipHideAnimator.Trigger();
            showFillRoutine = tooltipSlot.StartDelayedCoroutine(() => Present(powerup), tooltipHideAnimator.AnimTimeLength, useUnscaledTime: true);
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
            tooltipHideAnimator.Trigger();
            isActive = false;
        }
    }

    public void FillSlot(PlayerPowerupUnifierBase powerup)
    {
        tooltipSlot.Part<Image>("Icon").Sprite = powerup.Icon;
        tooltipSlot.SetText("Description", tooltipSlot.L10n.__(powerup.Description));
    }

    private void Present(PlayerPowerupUnifierBase powerup)
    {
        Prepare();
        FillSlot(powerup);
        tooltipShowAnimator.Trigger();
        isActive = true;
    }
}
