namespace Vorpa;

/// <summary>A goal to reach within one run. Its count starts again with each run; once reached, it stays completed.</summary>
public abstract class TaskBase : DataAssetBase
{
    private const float SoCloseShare = 0.8f;

    public int desiredAmount = 1;

    /// <summary>The key of the task's text, and its id in the save: two tasks with one key are one task.</summary>
    public string description = "{}";

    /// <summary>The name of the <see cref="ChallengeManager.TaskActionType"/> that counts.</summary>
    public string desiredActionType = "";

    /// <summary>Whether the task has moved in this run.</summary>
    public bool StateChanged { get; private set; }

    public TaskGeneralSaveObject GeneralSaveObject { get; private set; } = null!;

    public TaskRunSaveObject? RunSaveObject { get; private set; }

    public TaskState State
    {
        get => GeneralSaveObject.state;
        set => GeneralSaveObject.state = value;
    }

    public bool IsCompleted => State is TaskState.Completed or TaskState.CompletionAnimationShown;

    public int Collected
    {
        get => IsCompleted ? desiredAmount : Math.Min(RunSaveObject?.collected ?? 0, desiredAmount);
        set
        {
            (RunSaveObject ??= AddRunRecord()).collected = value;
            StateChanged = true;
        }
    }

    public string Progress => $"{Collected}/{desiredAmount}";

    public bool CollectedInShowingThreshold => (float)Collected / desiredAmount > SoCloseShare;

    public bool ShowSoCloseToast => !IsCompleted && CollectedInShowingThreshold && StateChanged;

    public string LocalizedDescription => LocalizationManager.HasInnerValue(description)
        ? LocalizationManager.Instance.__(description, desiredAmount)
        : LocalizationManager.Instance.__(description);

    /// <summary>Whether the text is one line, and so takes one scratch to strike out.</summary>
    public bool IsSingleScratch => !LocalizedDescription.Contains('\n');

    private static PlayerProgressSave Save => ProjectSaveManager.Instance.PlayerProgressSave;

    public void RestoreSavedGeneralState()
    {
        GeneralSaveObject = Save.tasksGeneralSaveObjects.FindOrAdd(record => record.id == description, () => new(description));
    }

    public void RestoreSavedRunState()
    {
        RunSaveObject = Save.currentSave.tasksRunSaveObjects.Find(record => record.id == description);
        if (RunSaveObject == null)
        {
            Log.Error("There is a task that couldn't restore its saved run state!");
            RunSaveObject = AddRunRecord();
        }
    }

    public void PrepareForNewRun()
    {
        RunSaveObject = AddRunRecord();
        StateChanged = false;
    }

    public void Feed(ChallengeManager.TaskActionType actionType, int value, ReadOnlySpan<string> parameters)
    {
        if (!IsActionCorrect(actionType.ToString(), parameters))
        {
            return;
        }

        Collected += value;
        if (Collected >= desiredAmount)
        {
            SetAsCompleted();
        }
    }

    public void SetAsCompleted()
    {
        State = TaskState.Completed;
        TaskSlotView.ShowToast(LocalizedDescription, IsSingleScratch);
        FeedbackHandler.Feedback(UserFeedbackType.ChallengeCompleted);
    }

    public override string ToString() =>
        $"Task state: {State}, desc: {description}, progress: {Progress}. Desired TaskActionType: {desiredActionType}.";

    public abstract bool IsActionCorrect(string actionType, ReadOnlySpan<string> parameters);

    private TaskRunSaveObject AddRunRecord()
    {
        var record = new TaskRunSaveObject(description);
        Save.currentSave.tasksRunSaveObjects.Add(record);
        return record;
    }
}
