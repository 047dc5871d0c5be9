/*
 * Drives one list view from its modifier's status and reports clicks to the owner through
 * onIconClicked. Prepare wires the button, sets the indicator and leaves the entry unselected; the
 * owner then decides which entry is selected. Select and Unselect fire an animation trigger, while
 * SetAsSelected and SetAsUnselected set the state that follows it. All four also refresh the icon,
 * so the two stay in step.
 */
using static Vorpa.RunModifierIconViewController;

namespace Vorpa;

/// <summary>Shows one modifier as an entry of the wild-mode list.</summary>
public sealed class RunModifierOnListController(
    RunModifier modifierModel,
    RunModifierOnListView modifierView,
    Action<RunModifierOnListController> onIconClicked)
{
    public const string EjectTrigger = "EjectOnTrigger";
    public const string HideTrigger = "HideOnTrigger";

    /// <summary>
    /// Public so that the screen can find the entry for a modifier and get the modifier back from a
    /// clicked entry.
    /// </summary>
    public readonly RunModifier modifierModel = modifierModel;

    public void Prepare()
    {
        // This state is provisional: each branch below goes through SetAsUnselected, which chooses
        // again and shows the lock where needed.
        modifierView.iconViewController.Prepare(modifierModel, RunModifierIconState.Inactive);
        // Assigned rather than added, so a view used again by a newer controller no longer calls
        // the old one.
        modifierView.selectButton.onClick = () => onIconClicked(this);

        switch (modifierModel.ModifierStatus)
        {
            case RunModifierStatus.Completed:
                PrepareAsCompleted(modifierModel.RewardStatus == RunModifierRewardStatus.AvailableToCollect);
                break;
            case RunModifierStatus.Locked:
                PrepareAsLocked();
                break;
            default:
                PrepareAsAvailable();
                break;
        }
    }

    public void Select()
    {
        modifierView.ejectAnimation.AnimateTrigger(EjectTrigger);
        IconSetActivation(true);
    }

    public void Unselect()
    {
        modifierView.ejectAnimation.AnimateTrigger(HideTrigger);
        IconSetActivation(false);
    }

    public void SetAsSelected()
    {
        modifierView.ejectAnimation.SetPostTriggerState(EjectTrigger);
        IconSetActivation(true);
    }

    public void SetAsUnselected()
    {
        modifierView.ejectAnimation.SetPostTriggerState(HideTrigger);
        IconSetActivation(false);
    }

    private void IconSetActivation(bool activate)
    {
        var playable = activate ? RunModifierIconState.Active : RunModifierIconState.Inactive;
        // The lock outranks selection: a locked entry that is selected keeps its Locked icon and
        // shows the choice only by its animation state.
        var isLocked = modifierModel.ModifierStatus == RunModifierStatus.Locked;
        modifierView.iconViewController.ChangeState(isLocked ? RunModifierIconState.Locked : playable);
    }

    /// <summary>The entry of a locked modifier is laid out as an available one; its icon shows the lock.</summary>
    private void PrepareAsLocked() => PrepareAsAvailable();

    private void PrepareAsAvailable()
    {
        DeactivateEveryChangeablePanel();
        SetAsUnselected();
    }

    private void PrepareAsCompleted(bool isRewardToCollect)
    {
        // A view can be prepared more than once, so the indicator may still show from before. It
        // is hidden first, and ShowIndicator turns it on again with the right sprite.
        DeactivateEveryChangeablePanel();
        SetAsUnselected();
        if (isRewardToCollect)
        {
            ShowRewardIndicator();
        }
        else
        {
            ShowCompletedIndicator();
        }
    }

    private void ShowRewardIndicator() => ShowIndicator(modifierView.rewardIndicatorSprite);

    private void ShowCompletedIndicator() => ShowIndicator(modifierView.completedIndicatorSprite);

    private void ShowIndicator(Sprite sprite)
    {
        modifierView.indicatorImage.Sprite = sprite;
        modifierView.indicatorImage.Owner.SetActive(true);
    }

    private void DeactivateEveryChangeablePanel() => modifierView.indicatorImage.Owner.SetActive(false);
}
