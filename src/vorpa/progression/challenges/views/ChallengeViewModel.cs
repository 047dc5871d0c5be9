namespace Vorpa;

/// <summary>Pairs a challenge with the panel and the task slots that show it.</summary>
public sealed class ChallengeViewModel(Challenge challenge, GuiElement view, IReadOnlyList<GuiElement> taskViews, string closeButtonTextKey)
{
    public readonly Challenge model = challenge;
    public readonly GuiElement view = view;

    public List<TaskSlotViewModel> TaskViewModels { get; } = [];

    public void RefreshAll(bool useTaskProgress)
    {
        Refresh();
        RefreshSlots(useTaskProgress);
    }

    /// <summary>Fills in the panel, but not its slots.</summary>
    public void Refresh() => ChallengeView.PopulateSlot(this, closeButtonTextKey);

    public void RefreshSlots(bool useTaskProgress)
    {
        TaskViewModels.Clear();
        foreach (var (task, taskView) in model.tasks.Zip(taskViews))
        {
            var slot = new TaskSlotViewModel(task, taskView);
            TaskViewModels.Add(slot);
            slot.Refresh(useTaskProgress);
        }
    }
}
