namespace Vorpa;

/// <summary>Pairs a task with the slot that shows it.</summary>
public sealed class TaskSlotViewModel(TaskBase model, GuiElement view)
{
    public readonly TaskBase model = model;
    public readonly GuiElement view = view;

    public void Refresh(bool showProgress) => TaskSlotView.PopulateSlot(this, showProgress);
}
