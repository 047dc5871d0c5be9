namespace VorpaShop;

// Game time stands still in the shop, so everything here runs on real time.
public partial class ShopPowerup
{
    /// <summary>Long enough for the vignette to open.</summary>
    private const float SecondsToFirstSlot = 1f;
    private const float SecondsBetweenSlots = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.32f;

    private Vector2 rerollButtonStartLocalScale;
    private Tween? rerollPulse;

    /// <summary>Where the vignette opens, on the screen.</summary>
    public Transform VignettePoint => (tutorial.IsActive ? tutorial.vignettePoint : vignettePoint).Transform;

    public void SetBuyButton(bool on)
    {
        buyButton.SetActive(on);
        buyButtonEmpty.SetActive(!on);
    }

    public void SetRollButton(bool on)
    {
        rerollButtonPaid.SetActive(on);
        rerollButtonAd.SetActive(on);
        rerollButtonEmptyAd.SetActive(!on);
    }

    /// <summary>Shows the stage's offer for the first time.</summary>
    public void PrepareGuiAfterInit()
    {
        SetRollButton(!RolledPowerup);
        ShopVisited = true;
        selectedOption = null;
        AnimateShow(SecondsToFirstSlot, SecondsBetweenSlots);
        StartRerollButtonProperAnimation();
    }

    /// <summary>Shows an offer that has been seen before, all at once.</summary>
    public void ResumeShop()
    {
        selectedOption = null;
        SetRollButton(!RolledPowerup);
        foreach (var slot in PowerupsViewModels)
        {
            slot.SetItemSlotAsUnselected();
            slot.RefreshAfterReOpened();
        }

        RefreshSlots();
        StartRerollButtonProperAnimation();
    }

    public void AnimateShow(float startDelay, float slotDelay)
    {
        foreach (var (index, slot) in PowerupsViewModels.Index())
        {
            slot.PrepareShowAnim();
            StartDelayedCoroutine(() => ShowIfStillOffered(slot), startDelay + slotDelay * index, useUnscaledTime: true);
        }
    }

    /// <summary>Draws the eye to the free reroll: at once when nothing can be paid for, otherwise after a while.</summary>
    public void StartRerollButtonProperAnimation()
    {
        if (PowerupsViewModels.Exists(slot => slot.CanAfford))
        {
            StartDelayedCoroutine(AnimateRerollButton, delayAnimatingRerollButtonInSeconds, useUnscaledTime: true);
        }
        else
        {
            AnimateRerollButton();
        }
    }

    public void AnimateRerollButton()
    {
        if (!rerollButtonAd.IsActive)
        {
            return;
        }

        var button = rerollButtonAd.Transform;
        rerollPulse?.Stop();
        rerollPulse = Tween.Scale(button, PulseScale, PulseSeconds)
            .Eased(Ease.InOutSine)
            .PingPong()
            .OnRealTime()
            .OnStopped(() => button.LocalScale = rerollButtonStartLocalScale);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rerollButtonStartLocalScale = rerollButtonAd.Transform.LocalScale;
    }

    /// <summary>A quick reroll replaces slots that are still waiting for their entrance.</summary>
    private void ShowIfStillOffered(PowerupSlotViewModel slot)
    {
        if (PowerupsViewModels.Contains(slot))
        {
            slot.TriggerShowAnim();
        }
    }
}
