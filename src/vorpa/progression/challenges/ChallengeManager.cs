namespace Vorpa;

/// <summary>Where all progress in a run is reported, to be counted by the played world's current challenge.</summary>
public sealed class ChallengeManager : Manager<ChallengeManager>
{
    /// <summary>Every progress event, whether or not a task counts it.</summary>
    public event Action<TaskActionType, ReadOnlySpan<string>>? Fed;

    /// <summary>The kinds of progress. Tasks match them, and their parameters, by name.</summary>
    public enum TaskActionType
    {
        None,

        /// <summary>With the entity's group, and for an enemy also its type and rank.</summary>
        EntityKilled,

        /// <summary>With the kind of key.</summary>
        KeyCollected,

        /// <summary>With the currency.</summary>
        CurrencyCollected,

        /// <summary>With the currency.</summary>
        CurrencySpent,

        /// <summary>With the tier type.</summary>
        StageWon,
        Revived,

        /// <summary>With the power-up's name.</summary>
        PowerupBought,
    }

    public List<Challenge> AllChallenges { get; private set; } = [];

    /// <summary>The tutorial has no challenges of its own, and works on those of world 1.</summary>
    public List<Challenge> CurrentWorldChallenges => PlayedWorld.challenges;

    public Challenge? CurrentChallenge => CurrentWorldChallenges.Count > 0 ? PlayedWorld.CurrentChallenge : null;

    private static WorldDataRecord PlayedWorld => OnboardingManager.Instance.CurrentWorldButOnboardingIsWorld1;

    public override void Prepare()
    {
        AllChallenges = [.. WorldsManager.Instance.Worlds.SelectMany(world => world.challenges)];
        RestoreSavedGeneralState();
    }

    public void Feed(TaskActionType actionType, params ReadOnlySpan<string> parameters) => Feed(actionType, 1, parameters);

    public void Feed(TaskActionType actionType, int value, params ReadOnlySpan<string> parameters)
    {
        CurrentChallenge?.Feed(actionType, value, parameters);
        Fed?.Invoke(actionType, parameters);
    }

    public void PrepareForNewRun() => CurrentChallenge?.PrepareTasksForNewRun();

    public void RestoreSavedRunState() => CurrentChallenge?.RestoreSavedRunState();

    public void RestoreSavedGeneralState()
    {
        AllChallenges.ForEach(challenge => challenge.RestoreSavedGeneralState());
        ActivateChallengesForUnlockedWorldsIfNeeded();
        ProjectSaveManager.Instance.SaveLocal();
    }

    /// <summary>Opens the first challenge of each reached world that has not begun any.</summary>
    public void ActivateChallengesForUnlockedWorldsIfNeeded()
    {
        var reached = OnboardingManager.Instance.WorldsButOnboardingIsWorld1.Take(WorldsManager.Instance.WorldReached + 1);
        foreach (var world in reached)
        {
            if (world.challenges.TrueForAll(challenge => challenge.State == ChallengeState.Inactive))
            {
                world.ActivateNextChallenge();
            }
        }
    }

    public string GetAllChallengesInfoToString()
    {
        var others = string.Concat(AllChallenges.Select(challenge => $"\n{challenge}"));
        return $"CurrentChallenge: {CurrentChallenge}\nOther Challenges: {others}";
    }

    public void DebugLogChallenges() => Log.Info(GetAllChallengesInfoToString());
}
