/*
 * Joins a modifier's data record with its saved record and moves it from Locked through Available
 * to Completed. RestoreSavedState has to run before anything that reads status or records, because
 * ModifierSaveObject is null until then. Complete and Lose compare the run held by GameManager
 * with the saved bests, then count the attempt. Setting either status also saves the game locally.
 */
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

    /// <summary>
    /// Searches the listed worlds for this very instance and gives null when none of them holds it,
    /// so callers need a fallback.
    /// </summary>
    public WorldDataRecord? World =>
        OnboardingManager.Instance.WorldsButOnboardingIsRemovedFromList.Find(world => world.RunModifiers.Contains(this));

    private static GameManager Game => GameManager.Instance;

    public void RestoreSavedState()
    {
        var records = MainManager.SaveManager.PlayerProgressSave.runModifiersSaveObjects;
        // Matching is by Id, so Id must be set first. A modifier without a saved record gets a new
        // one carrying its Id.
        ModifierSaveObject = records.FindOrAdd(record => record.id == Id, () => new RunModifierSaveObject { id = Id });
    }

    public void ApplyToRun(PlayerStatsComponent playerStats) => Modules.ForEach(module => module.ApplyToRun(playerStats));

    public void RemoveFromRun(PlayerStatsComponent playerStats) => Modules.ForEach(module => module.RemoveFromRun(playerStats));

    public void Complete()
    {
        var runTime = Game.RunTime;
        // Compared before topTime is overwritten, and strictly: with a best of 90, a run of 90
        // sets no record.
        HasTopTimeBeenBeated = runTime < ModifierSaveObject.topTime;
        if (HasTopTimeBeenBeated)
        {
            ModifierSaveObject.topTime = runTime;
        }

        // Has to be read before the status changes below. On a repeat win it is false, so
        // RewardStatus stays as it is and a collected prize is not offered again.
        IsNewRewardToCollect = ModifierStatus != RunModifierStatus.Completed;
        if (IsNewRewardToCollect)
        {
            RewardStatus = RunModifierRewardStatus.AvailableToCollect;
            ModifierStatus = RunModifierStatus.Completed;
            AnalyticsManager.LogEvent("ev_wildMode_rewardUnlock", GetAnalyticsParams());
        }

        ModifierSaveObject.timesCompleted++;
        CountAttempt();
    }

    public void Lose()
    {
        CountAttempt();

        // A record set at the death before the revive is still this run's.
        var setBeforeRevive = Game.IsRevivedRun && HasTopStageBeenBeated;
        // Needs the old topStage, so it comes before the update below. With a best of 5, a death
        // at stage 7 sets the flag and stores 7; after a revive, a second death at 7 fails 7 > 7,
        // and setBeforeRevive keeps the flag true.
        HasTopStageBeenBeated = setBeforeRevive || Game.CurrentStageIndex > ModifierSaveObject.topStage;
        ModifierSaveObject.topStage = Math.Max(ModifierSaveObject.topStage, Game.CurrentStageIndex);
    }

    public void TryToUnlock(int currentModifiersWinNum)
    {
        var isEarned = currentModifiersWinNum >= ModifierDataRecord.modifiersWinNumToUnlock;
        // Taken before Unlock changes the status. A later call finds the modifier no longer Locked
        // and clears the flag, so it is true only right after the unlocking call.
        IsFreshlyUnlocked = isEarned && ModifierStatus == RunModifierStatus.Locked;
        if (IsFreshlyUnlocked)
        {
            Unlock();
        }
    }

    public void Unlock()
    {
        // Without this guard a Completed modifier would fall back to Available.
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

    private void CountAttempt()
    {
        // The death before a revive has already been counted, so a revived run adds one attempt in
        // all, whether it ends in a win or a loss.
        if (!Game.IsRevivedRun)
        {
            ModifierSaveObject.attempts++;
        }
    }
}
