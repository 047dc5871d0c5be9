using System.Globalization;
using static Vorpa.RunModifierIconViewController;

namespace Vorpa;

/// <summary>Fills the wild-mode screen's detail panel according to how far the player has got with a modifier.</summary>
public sealed class SelectedRunModifierController(
    SelectedRunModifierView modifierView,
    Action<RunModifier> onPlayButtonClick,
    Action<RunModifier> onRewardCollectButtonClick)
{
    private RunModifier currentSelectedModifierModel = null!;

    private static WorldsManager Worlds => WorldsManager.Instance;

    public void UpdateView(RunModifier modifier)
    {
        currentSelectedModifierModel = modifier;
        RunModifierDataRecord record = modifier.ModifierDataRecord;
        modifierView.iconViewController.Prepare(modifier, RunModifierIconState.Active);
        modifierView.nameText.SetLocalizedText(record.id);
        modifierView.nameTextLocked.SetLocalizedText(record.id);
        modifierView.descText.SetLocalizedText(record.description);
        modifierView.descTextLocked.SetLocalizedText(record.description);
        modifierView.rewardIconImage.Sprite = record.Reward.sprite;

        DeactivateEveryChangeablePanel();
        switch (modifier.ModifierStatus)
        {
            case RunModifierStatus.Locked:
                SetAsLocked();
                break;

            case RunModifierStatus.Available:
                SetAsUnlocked(modifier.ModifierSaveObject);
                break;

            case RunModifierStatus.Completed when modifier.RewardStatus == RunModifierRewardStatus.AvailableToCollect:
                SetAsRewardToClaim();
                break;

            default:
                SetAsCompleted(modifier.ModifierSaveObject);
                break;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (SceneObject part in parts)
        {
            part.SetActive(active);
        }
    }

    private void SetAsLocked()
    {
        SetActive(true, modifierView.lockedPanel, modifierView.nameTextLocked.Owner, modifierView.descTextLocked.Owner, modifierView.lockedButtomButton);
        modifierView.iconViewController.ChangeState(RunModifierIconState.Inactive);
        modifierView.howToUnlockText.UpdateLocalizedText(Number(currentSelectedModifierModel.ModifierDataRecord.modifiersWinNumToUnlock));
    }

    private void SetAsUnlocked(RunModifierSaveObject saveObject)
    {
        SetActive(true, modifierView.unlockedPanel, modifierView.nameText.Owner, modifierView.descText.Owner, modifierView.topStageText.Owner);
        modifierView.topStageText.UpdateLocalizedText(Number(Math.Min(saveObject.topStage, Worlds.CurrentSelectedWorld.StageCount)));
        modifierView.rewardText.SetLocalizedText(modifierView.rewardAvailableToUnlockInfo);
        PreparePlayButton();
    }

    private void SetAsRewardToClaim()
    {
        SetActive(true, modifierView.unlockedPanel, modifierView.nameText.Owner, modifierView.descText.Owner);
        modifierView.rewardText.SetLocalizedText(modifierView.rewardToCollectInfo);
        PrepareRewardCollectButton();
    }

    private void SetAsCompleted(RunModifierSaveObject saveObject)
    {
        SetActive(true, modifierView.completedPanel, modifierView.nameText.Owner, modifierView.descText.Owner);
        modifierView.timesCompleted.UpdateLocalizedText(Number(saveObject.timesCompleted));
        modifierView.topTime.UpdateLocalizedText(
            Worlds.CurrentSelectedWorld.worldRelatedColor.ToRgbDigits(),
            Number(Worlds.SelectedWorldIndexTranslatedToWorldIndex),
            TimeUtils.ToTimerString(saveObject.topTime, hideHoursIfZero: true));
        PreparePlayButton();
    }

    private void PreparePlayButton() => Offer(modifierView.playBottomButton, onPlayButtonClick);

    private void PrepareRewardCollectButton() => Offer(modifierView.rewardToCollectBottomButton, onRewardCollectButtonClick);

    private void Offer(QelButton button, Action<RunModifier> onClick)
    {
        button.onClick = () => onClick(currentSelectedModifierModel);
        button.Owner.SetActive(true);
    }

    private void DeactivateEveryChangeablePanel()
    {
        SetActive(false, modifierView.lockedPanel, modifierView.unlockedPanel, modifierView.completedPanel, modifierView.topStageText.Owner);
        SetActive(false, modifierView.nameText.Owner, modifierView.descText.Owner, modifierView.nameTextLocked.Owner, modifierView.descTextLocked.Owner);
        SetActive(false, modifierView.lockedButtomButton, modifierView.playBottomButton.Owner, modifierView.rewardToCollectBottomButton.Owner);
    }
}
