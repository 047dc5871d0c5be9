/*
 * Runs the level-up show as a timed sequence. BeforeEnter resets the animations; AfterEnter blocks
 * input, picks the power-ups whose unlock level equals the saved level, fills in the texts and
 * icons and starts the routine that triggers the animations in turn. Input comes back when the
 * continue button's animation ends. On leaving, the dialog brings the collection screen up to the
 * new level.
 */
namespace Vorpa;

/// <summary>Celebrates a new cat level, and reveals the power-ups it unlocks one by one.</summary>
public class LevelUpDialog : Dialog
{
    public float secondsBetweenShowAnimations = 1f;
    public QelUiAnimationsWrapper levelUpHeaderAnimations = null!;
    public QelUiAnimationsWrapper levelXSubHeaderAnimations = null!;
    public TextApplier levelXSubHeaderText = null!;
    public QelUiAnimationsWrapper newPowerupsUnlockedHeaderAnimations = null!;
    public QelUiAnimationsWrapper continueButtonAnimations = null!;
    public List<PowerupIconWithAnimationSlot> fourPowerupsSlots = [];
    public List<PowerupIconWithAnimationSlot> fivePowerupsSlots = [];

    public static int CurrentLevel => ProjectSaveManager.Instance.PlayerProgressSave.playerLevel;

    public static PowerupCollectionSingleScreen PowerupCollectionScreen =>
        GuiManager.Instance.GetScreenByName<PowerupCollectionSingleScreen>(ElementNames.PowerupCollection);

    /// <summary>Nothing of the last level's show may be seen while the dialog comes in.</summary>
    public override void BeforeEnter() => SetAllAnimationsOnPrepare();

    public override void AfterEnter()
    {
        Interactable(false);
        // The match is exact, so power-ups of earlier levels stay out, and GetPowerups has already
        // dropped the hidden ones.
        var unlocked = PowerupCollectionPanel.GetPowerups().FindAll(powerup => powerup.unlockWithLevel == CurrentLevel);
        PrepareLevelXSubHeader();
        PreparePowerupsSlotsIcons(unlocked);
        StartRoutine(StartShowAnimations(unlocked));
    }

    public override void BeforeLeave()
    {
        // Prepare hands the new level to the power-ups' saves and redraws their slots, so the
        // collection is current once the dialog is gone.
        PowerupCollectionScreen.powerupCollectionPanel.Prepare();
        PowerupCollectionScreen.catLevelPanel.Refresh(silent: false);
        CatLevelPanel.CatLevelReusable?.Refresh();
    }

    public void SetAllAnimationsOnPrepare()
    {
        levelUpHeaderAnimations.Prepare();
        levelXSubHeaderAnimations.Prepare();
        newPowerupsUnlockedHeaderAnimations.Prepare();
        continueButtonAnimations.Prepare();
        // Both layouts are reset, because which one is needed is not worked out until AfterEnter.
        foreach (var slot in fourPowerupsSlots.Concat(fivePowerupsSlots))
        {
            slot.powerupSlotAnimation.Prepare();
        }
    }

    public void PrepareLevelXSubHeader() => levelXSubHeaderText.UpdateLocalizedText(CurrentLevel.ToString());

    public void PreparePowerupsSlotsIcons(List<PlayerPowerup> powerups)
    {
        // Zip pairs slots and power-ups by position and stops at the shorter list, so an empty
        // slot list fills nothing.
        foreach (var (slot, powerup) in SlotsFor(powerups).Zip(powerups))
        {
            slot.powerupIcon.Sprite = powerup.icon;
            slot.powerupName.SetText(powerup.Title);
        }
    }

    public IEnumerator StartShowAnimations(List<PlayerPowerup> powerups)
    {
        levelUpHeaderAnimations.Trigger();
        yield return Wait.RealSeconds(secondsBetweenShowAnimations);
        levelXSubHeaderAnimations.Trigger();
        yield return Wait.RealSeconds(secondsBetweenShowAnimations);
        newPowerupsUnlockedHeaderAnimations.Trigger();
        yield return StartShowAnimationForListOfUnlockedPowerups(SlotsFor(powerups));
        // This callback is what undoes the block set in AfterEnter; without it the player could
        // not press the button.
        continueButtonAnimations.Then(() => Interactable(true)).Trigger();
    }

    public IEnumerator StartShowAnimationForListOfUnlockedPowerups(List<PowerupIconWithAnimationSlot> slots)
    {
        foreach (var slot in slots)
        {
            slot.powerupSlotAnimation.Trigger();
            FeedbackHandler.Feedback(UserFeedbackType.ShowCollectedPowerup);
            yield return Wait.RealSeconds(secondsBetweenShowAnimations);
        }
    }

    private List<PowerupIconWithAnimationSlot> SlotsFor(List<PlayerPowerup> powerups)
    {
        switch (powerups.Count)
        {
            case 4:
                return fourPowerupsSlots;
            case 5:
                return fivePowerupsSlots;
            // With 3 power-ups, say, no slot is filled or animated, yet the headers and the
            // continue button still play, so the player can go on.
            default:
                Log.Error("Wtf, other number of powerups than 4 or 5 has been unlocked. That's illegal! And against the design.");
                return [];
        }
    }
}
