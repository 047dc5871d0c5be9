using System.Globalization;

namespace Vorpa;

/// <summary>One wild-mode variant of one world: what it does to a run, and the player's record with it.</summary>
public sealed class RunModifier
{
    public string Id { get; set; } = "";

    public RunModifierDataRecord ModifierDataRecord { get; set; } = null!;

    public RunModifierSaveObject ModifierSaveObject { get; private set; } = null!;

    // These four describe only the latest win, loss or unlock, for the run summary.
    public bool HasTopTimeBeenBeated { get; private set; }

    public bool HasTopStageBeenBeated { get; private set; }

    public bool IsNewRewardToCollect { get; private set; }

    public bool IsFreshlyUnlocked { get; private set; }

    public RunModifierStatus ModifierStatus
    {
        get => ModifierSaveObject.modifierStatus;
        set
        {
            ModifierSaveObject.modifierStatus = value;
            MainManager.SaveManager.SaveLocal();
        }
    }

    public RunModifierRewardStatus RewardStatus
    {
        get => ModifierSaveObject.rewardStatus;
        set
        {
            ModifierSaveObject.rewardStatus = value;
            MainManager.SaveManager.SaveLocal();
        }
    }

    public List<RunModifierModuleAbstract> Modules => ModifierDataRecord.modules;

    public WorldDataRecord? World =>
        OnboardingManager.Instance.WorldsButOnboardingIsRemovedFromList.Find(world => world.RunModifiers.Exists(modifier => modifier.Id == Id));

    public void RestoreSavedState()
    {
        List<RunModifierSaveObject> records = MainManager.SaveManager.PlayerProgressSave.runModifiersSaveObjects;
        RunModifierSaveObject? record = records.Find(saved => saved.id == Id);
        if (record is null)
        {
            record = new RunModifierSaveObject { id = Id };
            records.Add(record);
        }

        ModifierSaveObject = record;
    }

    public void ApplyToRun(PlayerStatsComponent playerStats) => Modules.ForEach(module => module.ApplyToRun(playerStats));

    public void RemoveFromRun(PlayerStatsComponent playerStats) => Modules.ForEach(module => module.RemoveFromRun(playerStats));

    public void Complete()
    {
        float runTime = GameManager.Instance.RunTime;
        HasTopTimeBeenBeated = runTime < ModifierSaveObject.topTime;
        if (HasTopTimeBeenBeated)
        {
            ModifierSaveObject.topTime = runTime;
        }

        IsNewRewardToCollect = ModifierStatus != RunModifierStatus.Completed;
        if (IsNewRewardToCollect)
        {
            RewardStatus = RunModifierRewardStatus.AvailableToCollect;
            ModifierStatus = RunModifierStatus.Completed;
            AnalyticsManager.LogEvent("ev_wildMode_rewardUnlock", GetAnalyticsParams());
        }

        ModifierSaveObject.timesCompleted++;
        ModifierSaveObject.attempts++;
    }

    public void Lose()
    {
        ModifierSaveObject.attempts++;
        int stageIndex = GameManager.Instance.CurrentStageIndex;
        HasTopStageBeenBeated = stageIndex > ModifierSaveObject.topStage;
        if (HasTopStageBeenBeated)
        {
            ModifierSaveObject.topStage = stageIndex;
        }
    }

    public void TryToUnlock(int currentModifiersWinNum)
    {
        IsFreshlyUnlocked = ModifierStatus == RunModifierStatus.Locked && currentModifiersWinNum >= ModifierDataRecord.modifiersWinNumToUnlock;
        if (IsFreshlyUnlocked)
        {
            Unlock();
        }
    }

    public void Unlock()
    {
        if (ModifierStatus != RunModifierStatus.Locked)
        {
            return;
        }

        ModifierStatus = RunModifierStatus.Available;

        // The first modifiers unlock in the middle of start-up, before the event's parameters can be read.
        MainManager.Instance.StartCoroutineAfterOneFrame(() => AnalyticsManager.LogEvent("ev_wildMode_modUnlock", GetAnalyticsParams()));
    }

    public Dictionary<string, string> GetAnalyticsParams() => new()
    {
        ["modName"] = ModifierDataRecord.id,
        ["modAttempts"] = ModifierSaveObject.attempts.ToString(CultureInfo.InvariantCulture),
        ["modCompletions"] = ModifierSaveObject.timesCompleted.ToString(CultureInfo.InvariantCulture),
    };
}
