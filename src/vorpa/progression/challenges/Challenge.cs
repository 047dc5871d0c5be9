/*
 * Keeps a challenge's progress in the player's save and moves it from active to completed to
 * reward collected. RestoreSavedGeneralState has to run first, because State reads and writes the
 * save record that it binds. Activate then opens the challenge and its tasks, and Feed passes run
 * events to the tasks until all are done, which completes the challenge and saves.
 * ShowClaimRewardPopup ends the path by opening the box and asking the world for its next
 * challenge.
 */
namespace Vorpa;

/// <summary>Three tasks and the box that they earn. Its name is both its id in the save and the key of its title.</summary>
public sealed class Challenge : DataAssetBase
{
    public const int TaskCount = 3;

    public ShopItemLootboxIAC lootboxPrize = null!;
    public List<TaskBase> tasks = [];

    public static List<ChallengeSaveObject> AllSaveObjects => ProjectSaveManager.Instance.PlayerProgressSave.challengesSaveObjects;

    public ChallengeSaveObject SaveObject { get; private set; } = null!;

    public string Id => name;

    public ChallengeState State
    {
        get => SaveObject.state;
        set => SaveObject.state = value;
    }

    /// <summary>
    /// RewardCollected counts too, so a challenge stays completed after its box is taken.
    /// </summary>
    public bool IsCompleted => State is ChallengeState.Completed or ChallengeState.RewardCollected;

    public int CompletedTasksNum => tasks.Count(task => task.IsCompleted);

    public void RestoreSavedGeneralState()
    {
        // The record is matched by asset name, so a renamed challenge no longer finds its earlier
        // progress.
        SaveObject = AllSaveObjects.FindOrAdd(record => record.id == Id, () => new ChallengeSaveObject(Id));
        tasks.ForEach(task => task.RestoreSavedGeneralState());
    }

    public void RestoreSavedRunState() => tasks.ForEach(task => task.RestoreSavedRunState());

    public void PrepareTasksForNewRun()
    {
        var report = new Dictionary<string, string> { ["name"] = name };
        foreach (var (index, task) in tasks.Index())
        {
            task.PrepareForNewRun();
            // The index starts at 0, so the first task is reported as task1Finished. A "1" here
            // means that the task was finished in an earlier run.
            report[$"task{index + 1}Finished"] = task.IsCompleted ? "1" : "0";
        }

        AnalyticsManager.LogEvent("ev_world_start_challenges", report);
    }

    public void Activate()
    {
        State = ChallengeState.Active;
        tasks.ForEach(task => task.State = TaskState.Active);
    }

    /// <summary>Returns whether this very event completed the challenge.</summary>
    public bool Feed(ChallengeManager.TaskActionType actionType, int value, ReadOnlySpan<string> parameters)
    {
        if (State != ChallengeState.Active)
        {
            return false;
        }

        foreach (var task in tasks)
        {
            // Skipping finished tasks keeps them from counting on and showing their completion
            // toast again.
            if (task.State == TaskState.Active)
            {
                task.Feed(actionType, value, parameters);
            }
        }

        // Tasks finished in earlier runs count as well: with two done before, the event that
        // finishes the third completes the challenge.
        if (!tasks.TrueForAll(static task => task.IsCompleted))
        {
            return false;
        }

        // This leaves the Active state, so the next event stops at the check above and true is
        // returned only once per activation.
        SetAsCompleted();
        return true;
    }

    public void SetAsCompleted()
    {
        State = ChallengeState.Completed;
        ProjectSaveManager.Instance.SaveLocal();
        AnalyticsManager.LogEvent("ev_challenge_end", "name", name);
    }

    public void SetAsCompletedForced()
    {
        // Tasks already done are left out, so that their toasts do not show a second time.
        tasks.FindAll(task => !task.IsCompleted).ForEach(task => task.SetAsCompleted());
        SetAsCompleted();
    }

    public void ShowSoCloseToastIfNeeded() => tasks.FindAll(task => task.ShowSoCloseToast).ForEach(TaskSlotView.ShowSoCloseToast);

    /// <summary>Opens the prize. Once it is taken, the world goes on to its next challenge.</summary>
    public void ShowClaimRewardPopup(WorldDataRecord worldThisChallengeBelongsTo, Action? afterClaimAction)
    {
        // What waits for the box, such as a run's summary, also follows when it is left shut for later.
        LootboxOpenView.Open(lootboxPrize, hasCancel: false, OnClaimed, afterDeclineAction: afterClaimAction);

        void OnClaimed()
        {
            State = ChallengeState.RewardCollected;
            worldThisChallengeBelongsTo.ActivateNextChallenge();
            afterClaimAction?.Invoke();
        }
    }

    public (bool Ok, string Message) Validate()
    {
        // Null entries are not counted. Three tasks and one empty entry give 3 against a list of
        // 4, which passes the first check and fails the second.
        var given = tasks.Count(task => task != null);
        var message = "";
        if (given != TaskCount)
        {
            message += $"Error: Challenge {name} has {given} tasks instead of {TaskCount}.\n";
        }

        if (given != tasks.Count)
        {
            message += $"Error: Challenge {name} has an empty task entry.\n";
        }

        return (message == "", message);
    }

    public override string ToString() =>
        $"Challenge name: {name}, state: {State}. Tasks:\n{string.Concat(tasks.Select(task => $"{task}\n"))}";
}
