/*
 * BeforeEnter fills the slots and prizes and readies the animations, and AfterEnter starts the
 * timed Reveal. The reveal either runs to its end or is cut short by OnClickSkip, which puts the
 * animations in their final state. Both ways finish in FinishReveal, which selects the first
 * power-up and brings the button in. Whether the cat holds any power-up decides which of two sets
 * of parts is shown throughout.
 */
namespace Vorpa;

/// <summary>Reveals, step by step, the loot of an ammo challenge and the power-ups that the cat now holds.</summary>
public sealed class AmmoChallengeSummaryPopup : Popup
{
    public const string PowerupsPart = "PowerUp";
    public const string NoPowerupPart = "NoPowerUp";

    private const float SkipDelay = 0.5f;

    public PrizeLabelAnimator animator = null!;
    public QelUiAnimationsWrapper headerAnimator = null!;
    public QelUiAnimationsWrapper collectedPowerupsTextAnimator = null!;
    public QelUiAnimationsWrapper powerupNameDescAnimator = null!;
    public QelUiAnimationsWrapper powerupIconsAnimator = null!;
    public QelUiAnimationsWrapper noPowerupAnimator = null!;
    public QelUiAnimationsWrapper buttonAnimator = null!;
    public QelButton skipAnimations = null!;
    public List<PowerupSlotAmmoChallenge> powerupsSlots = [];

    private Routine? Coroutine;
    private PowerupSlotAmmoChallenge? currentSelectedPowerupSlot;

    /// <summary>
    /// The whole list counts, consumables included, whereas ActivePowerupsPanel filters those out.
    /// </summary>
    private static List<PlayerPowerupUnifierBase> CollectedPlayerPowerups => GameManager.Instance.player.playerStats.ActivePowerups;

    private static bool HasAnyPowerupBeenCollected => CollectedPlayerPowerups.Count > 0;

    public override void BeforeEnter()
    {
        // A closing wipe leaves the picture black, so the cover has to be taken off here.
        VorpVignetteController.Instance.ClearVignette();
        ActivateElement<UiRect>(PowerupsPart, HasAnyPowerupBeenCollected);
        ActivateElement<UiRect>(NoPowerupPart, !HasAnyPowerupBeenCollected);
        FillSlots();
        animator.UpdateView(GameManager.Instance.player.GetRewardsCollectedOnStage().AsPrizeItems());

        // The last shots of the stage come thick and fast, and must not skip the reveal by accident.
        skipAnimations.onClick = null;
        StartDelayedCoroutine(AllowSkipping, SkipDelay, useUnscaledTime: true);

        headerAnimator.Prepare();
        collectedPowerupsTextAnimator.Prepare();
        powerupNameDescAnimator.Prepare();
        powerupIconsAnimator.Prepare();
        noPowerupAnimator.Prepare();
        buttonAnimator.Prepare();
    }

    /// <summary>
    /// Kept so that OnClickSkip can stop it.
    /// </summary>
    public override void AfterEnter() => Coroutine = StartRoutine(Reveal());

    public override void Back()
    {
        if (AnswersBackKey)
        {
            Next();
        }
    }

    public void OnClickSkip()
    {
        // Stopped first, or the reveal would go on triggering animations over their final states
        // and finish a second time.
        StopCoroutineSafe(Coroutine);
        animator.Rewind();
        headerAnimator.SetPostAnimateState();
        collectedPowerupsTextAnimator.SetPostAnimateState();
        if (HasAnyPowerupBeenCollected)
        {
            powerupIconsAnimator.SetPostAnimateState();
            powerupNameDescAnimator.SetPostAnimateState();
        }
        else
        {
            noPowerupAnimator.SetPostAnimateState();
        }

        FinishReveal();
    }

    public void SelectPowerupSlot(PowerupSlotAmmoChallenge slot)
    {
        // Choosing the selected slot again does nothing, so it is not unselected and reselected.
        if (slot != currentSelectedPowerupSlot)
        {
            currentSelectedPowerupSlot?.Unselect();
            currentSelectedPowerupSlot = slot;
            slot.Select();
        }
    }

    /// <summary>
    /// Needs at least one slot in the list; FinishReveal calls it only when a power-up is held.
    /// </summary>
    public void PrepareFirstPowerupSlot() => SelectPowerupSlot(powerupsSlots[0]);

    private void FillSlots()
    {
        // Forgetting the old choice matters when the popup opens again: if the first slot were
        // still remembered, SelectPowerupSlot would ignore it and leave it unselected.
        currentSelectedPowerupSlot?.Unselect();
        currentSelectedPowerupSlot = null;
        foreach (var (index, slot) in powerupsSlots.Index())
        {
            // With three power-ups and five slots, indices 0 to 2 are filled and 3 and 4 are
            // switched off. Power-ups beyond the last slot are not shown.
            if (index < CollectedPlayerPowerups.Count)
            {
                slot.Prepare(CollectedPlayerPowerups[index], () => SelectPowerupSlot(slot));
            }
            else
            {
                slot.Owner.SetActive(false);
            }
        }
    }

    private void AllowSkipping()
    {
        skipAnimations.onClick = OnClickSkip;
        skipAnimations.Owner.SetActive(true);
    }

    private IEnumerator Reveal()
    {
        headerAnimator.Trigger();
        yield return Wait.RealSeconds(headerAnimator.AnimTimeLength);
        // PlayStartAnimations both starts the prize animations and returns how many seconds to
        // wait for them.
        yield return Wait.RealSeconds(animator.PlayStartAnimations());

        collectedPowerupsTextAnimator.Trigger();
        var finds = HasAnyPowerupBeenCollected ? powerupIconsAnimator : noPowerupAnimator;
        // The wait is used twice, so that the name and description start midway: for a one-second
        // animation, after half a second.
        var halfway = Wait.RealSeconds(finds.AnimTimeLength / 2f);
        finds.Trigger();
        if (HasAnyPowerupBeenCollected)
        {
            FeedbackHandler.Feedback(UserFeedbackType.ShowCollectedPowerup);
        }

        yield return halfway;
        if (HasAnyPowerupBeenCollected)
        {
            // The texts are refreshed before they come in, because the first slot is not selected
            // until FinishReveal.
            powerupsSlots[0].UpdateTextsGui();
            powerupNameDescAnimator.Trigger();
        }

        yield return halfway;
        FinishReveal();
    }

    private void FinishReveal()
    {
        if (HasAnyPowerupBeenCollected)
        {
            PrepareFirstPowerupSlot();
        }

        // The reveal is over, so a further click must not finish it again.
        skipAnimations.Owner.SetActive(false);
        buttonAnimator.Trigger();
    }
}
