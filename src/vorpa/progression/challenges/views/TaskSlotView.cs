/*
 * Shows tasks in two ways: PopulateSlot writes straight into a panel's slot, while the toast
 * methods queue callbacks that fill a toast when ToastManager runs them. Both ways choose between
 * two scratch elements by whether the task's text is a single line.
 */
namespace Vorpa;

/// <summary>Writes a task into a slot of a panel, or into a toast.</summary>
public static class TaskSlotView
{
    public const string Description = "TaskDescription";
    public const string Progress = "TaskProgress";
    public const string SingleScratch = "SingleScratch";
    public const string DoubleScratch = "DoubleScratch";

    private const float SoCloseToastSeconds = 2f;

    public static void PopulateSlot(TaskSlotViewModel viewModel, bool showProgress)
    {
        var task = viewModel.model;
        var view = viewModel.view;
        view.SetText(Description, task.LocalizedDescription);
        // At most one scratch is on, and none for an unfinished task. Both are set on each call,
        // so a reused slot drops its old strike.
        view.ActivateElement<UiRect>(SingleScratch, task.IsCompleted && task.IsSingleScratch);
        view.ActivateElement<UiRect>(DoubleScratch, task.IsCompleted && !task.IsSingleScratch);

        if (view.GetElemByName<TextApplier>(Progress) is { } progress)
        {
            progress.Owner.SetActive(showProgress);
            progress.SetText(task.Progress);
        }
    }

    /// <summary>Shows a finished task, and keeps the toast open for just as long as a paw takes to scratch it out.</summary>
    public static void ShowToast(string message, bool isSingleScratch)
    {
        var scratch = isSingleScratch ? SingleScratch : DoubleScratch;
        ToastManager.Instance.EnqueueToast(
            toast =>
            {
                toast.SetText(ToastManager.MessagePart, message);
                // Both scratches are rewound, not just the chosen one, since an earlier message
                // may have used the other.
                Array.ForEach(toast.GetAllElems<ChallengeScratch>(), each => each.Prepare());
                // Length adds up the same show, stroke and hide times that PlayAnim waits through.
                toast.timeToClose = toast.Part<ChallengeScratch>(scratch).Length;
            },
            toast => toast.Part<ChallengeScratch>(scratch).PlayAnim());
    }

    /// <summary>
    /// The text and progress are read inside the callback, so they show the task as it stands then,
    /// not when it was queued.
    /// </summary>
    public static void ShowSoCloseToast(TaskBase task)
    {
        ToastManager.Instance.EnqueueToast(
            toast =>
            {
                toast.timeToClose = SoCloseToastSeconds;
                toast.SetText(ToastManager.MessagePart, task.LocalizedDescription);
                toast.SetText(Progress, task.Progress);
            },
            variant: ElementNames.Down);
    }
}
