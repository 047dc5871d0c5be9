/*
 * Shows one modifier at a time in a shared view. UpdateView fills the texts and images, hides the
 * parts that depend on status, then lets one SetAs method turn on those for the present case. The
 * buttons pass the modifier on show to the two callbacks given at construction. Nothing refreshes
 * by itself, so UpdateView must be called again after a status change.
 */
using static Vorpa.RunModifierIconViewController;

namespace Vorpa;

/// <summary>Fills the wild-mode screen's detail panel according to how far the player has got with a modifier.</summary>
public sealed class SelectedRunModifierController(
    SelectedRunModifierView modifierView,
    Action<RunModifier> onPlayButtonClick,
    Action<RunModifier> onRewardCollectButtonClick)
{
    /// <summary>
    /// Null until the first UpdateView. The button handlers read it at the moment of the click.
    /// </summary>
    private RunModifier currentSelectedModifierModel = null!;

    private static WorldsManager Worlds => WorldsManager.Instance;

    public void UpdateView(RunModifier modifier)
    {
        currentSelectedModifierModel = modifier;
        var record = modifier.ModifierDataRecord;
        modifierView.iconViewController.Prepare(modifier, RunModifierIconState.Active);
        // The normal and the locked texts are both filled here, whichever pair is shown later, so
        // the SetAs methods only have to switch visibility.
        modifierView.nameText.SetLocalizedText(record.id);
        modifierView.nameTextLocked.SetLocalizedText(record.id);
        modifierView.descText.SetLocalizedText(record.description);
        modifierView.descTextLocked.SetLocalizedText(record.description);
        modifierView.rewardIconImage.Sprite = record.Reward.sprite;

        // Has to come before the switch, because the SetAs methods only turn parts on. Going from
        // a locked modifier to an available one would otherwise leave the locked panel showing.
        DeactivateEveryChangeablePanel();
        switch (modifier.ModifierStatus)
        {
            case RunModifierStatus.Locked:
                SetAsLocked();
                break;

            case RunModifierStatus.Available:
                SetAsUnlocked(modifier.ModifierSaveObject);
                break;

            // A completed modifier lands here only while its prize is waiting. With any other
            // reward status it falls through to the default branch.
            case RunModifierStatus.Completed when modifier.RewardStatus == RunModifierRewardStatus.AvailableToCollect:
                SetAsRewardToClaim();
                break;

            default:
                SetAsCompleted(modifier.ModifierSaveObject);
                break;
        }
    }

    private void SetAsLocked()
    {
        ShowLockedParts(true);
        // Overrides the Active state that UpdateView has just set. Inactive dims the icon without
        // its own lock overlay; the lock is told by the panel's locked parts.
        modifierView.iconViewController.ChangeState(RunModifierIconState.Inactive);
        modifierView.howToUnlockText.UpdateLocalizedText(currentSelectedModifierModel.ModifierDataRecord.modifiersWinNumToUnlock);
    }

    private void SetAsUnlocked(RunModifierSaveObject saveObject)
    {
        ShowNameAndDescription(true);
        modifierView.unlockedPanel.SetActive(true);
        modifierView.topStageText.Owner.SetActive(true);
        // Capped at the world's stage count: a saved best of 12 in a world of 10 stages reads as
        // 10.
        modifierView.topStageText.UpdateLocalizedText(Math.Min(saveObject.topStage, Worlds.CurrentSelectedWorld.StageCount));
        modifierView.rewardText.SetLocalizedText(modifierView.rewardAvailableToUnlockInfo);
        PreparePlayButton();
    }

    /// <summary>
    /// Only the collect button is offered, so from this panel the prize must be taken before the
    /// modifier can be played again. The top stage stays hidden too.
    /// </summary>
    private void SetAsRewardToClaim()
    {
        ShowNameAndDescription(true);
        modifierView.unlockedPanel.SetActive(true);
        modifierView.rewardText.SetLocalizedText(modifierView.rewardToCollectInfo);
        PrepareRewardCollectButton();
    }

    private void SetAsCompleted(RunModifierSaveObject saveObject)
    {
        ShowNameAndDescription(true);
        modifierView.completedPanel.SetActive(true);
        modifierView.timesCompleted.UpdateLocalizedText(saveObject.timesCompleted);
        // The text receives the colour digits, the world index and the time in this order, so its
        // placeholders must follow it.
        modifierView.topTime.UpdateLocalizedText(
            Worlds.CurrentSelectedWorld.worldRelatedColor.ToRgbDigits(),
            Worlds.SelectedWorldIndexTranslatedToWorldIndex,
            TimeUtils.ToTimerString(saveObject.topTime, hideHoursIfZero: true));
        PreparePlayButton();
    }

    private void PreparePlayButton() => Offer(modifierView.playBottomButton, onPlayButtonClick);

    private void PrepareRewardCollectButton() => Offer(modifierView.rewardToCollectBottomButton, onRewardCollectButtonClick);

    /// <summary>
    /// The handler looks up the current modifier when clicked instead of capturing one here.
    /// Assigning onClick replaces the former handler, so repeated updates do not stack up calls.
    /// </summary>
    private void Offer(QelButton button, Action<RunModifier> onClick)
    {
        button.onClick = () => onClick(currentSelectedModifierModel);
        button.Owner.SetActive(true);
    }

    /// <summary>
    /// Covers each part that a SetAs method can turn on. A part added to one of them has to be
    /// hidden here as well, or it will linger when another modifier is shown.
    /// </summary>
    private void DeactivateEveryChangeablePanel()
    {
        ShowLockedParts(false);
        ShowNameAndDescription(false);
        modifierView.unlockedPanel.SetActive(false);
        modifierView.completedPanel.SetActive(false);
        modifierView.topStageText.Owner.SetActive(false);
        modifierView.playBottomButton.Owner.SetActive(false);
        modifierView.rewardToCollectBottomButton.Owner.SetActive(false);
    }

    private void ShowLockedParts(bool shown)
    {
        modifierView.lockedPanel.SetActive(shown);
        modifierView.nameTextLocked.Owner.SetActive(shown);
        modifierView.descTextLocked.Owner.SetActive(shown);
        modifierView.lockedButtomButton.SetActive(shown);
    }

    private void ShowNameAndDescription(bool shown)
    {
        modifierView.nameText.Owner.SetActive(shown);
        modifierView.descText.Owner.SetActive(shown);
    }
}
