namespace Vorpa;

/// <summary>The list of worlds: which one is played, which one is selected in the menu, and how far the player has got.</summary>
/// <remarks>
/// World 0 is the tutorial. The menu leaves it out, so its position p shows world p + 1;
/// but until the tutorial is over, starting from position 0 plays the tutorial.
/// </remarks>
public sealed class WorldsManager : Manager<WorldsManager>
{
    public int CurrentWorldIndex { get; set; }

    /// <summary>A world was unlocked, and the menu has yet to turn to it.</summary>
    public bool ShouldUpdateSelectedWorldIndex { get; set; }

    public List<WorldDataRecord> Worlds => ContentManager.OpenContentData<LevelContentData>()!.levels;

    public int WorldsNum => Worlds.Count;

    public WorldDataRecord CurrentWorld => Worlds[CurrentWorldIndex];

    public WorldDataRecord CurrentSelectedWorld => Worlds[SelectedWorldIndexTranslatedToWorldIndex];

    public WorldDataRecord CurrentWorldOrSelected => MainManager.Instance.IsInMenu ? CurrentSelectedWorld : CurrentWorld;

    public List<(int Index, WorldDataRecord World)> WorldsWithoutOnboarding => [.. Worlds.Index().Skip(1)];

    public WorldsSave WorldsSave => MainManager.SaveManager.WorldsSave;

    /// <summary>The played world's record; the tutorial borrows that of world 1.</summary>
    public WorldSaveObject CurrentWorldSave => WorldsSave.WorldSaveObjects[Math.Max(CurrentWorldIndex, 1)];

    public WorldSaveObject CurrentSelectedWorldSave => WorldsSave.WorldSaveObjects[SelectedWorldIndexTranslatedToWorldIndex];

    public int WorldReached
    {
        get => Progress.worldReached;
        set => Progress.worldReached = value;
    }

    /// <summary>The position of the menu's carousel. A save may name one that this version lacks.</summary>
    public int SelectedWorldIndex
    {
        get => Math.Clamp(Progress.lastSelectedWorldIndex, 0, WorldsNum - 2);
        set
        {
            Progress.lastSelectedWorldIndex = value;
            MainManager.SaveManager.SaveLocal();
        }
    }

    public int SelectedWorldIndexTranslatedToWorldIndex => TranslateSelectedWorldToWorldIndex(SelectedWorldIndex);

    public bool ShouldDisplayNewWorldsComingSoonDialog
    {
        get => Progress.shouldDisplayNewWorldsComingSoonDialog;
        set
        {
            Progress.shouldDisplayNewWorldsComingSoonDialog = value;
            MainManager.SaveManager.SaveLocal();
        }
    }

    public bool IsThereNextStageInCurrentWorld => IsThereThisStageIndexInCurrentWorld(GameManager.Instance.CurrentStageIndex + 1);

    public int LastStageIndexInCurrentWorld => CurrentWorld.StageCount;

    private static PlayerProgressSave Progress => MainManager.SaveManager.PlayerProgressSave;

    private static MainMenu Menu => GuiManager.Instance.GetScreenByName<MainMenu>(ElementNames.MainMenu);

    public override void Prepare()
    {
        foreach (var world in Worlds)
        {
            world.RestoreSavedState();
        }
    }

    public int TranslateSelectedWorldToWorldIndex(int selected) => selected == 0 && WorldReached == 0 ? 0 : selected + 1;

    public int TranslateWorldIndexToSelectedWorld(int worldIndex) => worldIndex == 0 && WorldReached == 0 ? 0 : worldIndex - 1;

    public TierDataRecord? GetTierInCurrentWorld(int stageIndex)
    {
        foreach (var tier in CurrentWorld.tiers)
        {
            if (tier.InRange(stageIndex))
            {
                return tier;
            }
        }

        return null;
    }

    public bool IsThereThisStageIndexInCurrentWorld(int stageIndex) => GetTierInCurrentWorld(stageIndex) is not null;

    public void UpdateTopStageOfCurrentWorldIfNeeded(int stageReached)
    {
        CurrentWorldSave.topStage = Math.Max(CurrentWorldSave.topStage, stageReached);
        MainManager.SaveManager.SaveLocal();
    }

    /// <summary>Called when the played world is won.</summary>
    public void UnlockNewWorldIfPossible()
    {
        var onboarding = OnboardingManager.Instance;
        if (onboarding.IsCurrentWorldOnboarding)
        {
            // The tutorial runs on into world 1's later stages and boss, so winning it is winning world 1.
            onboarding.TutorialHasBeenFinished();
            CurrentWorldIndex = 1;
        }

        if (CurrentWorldIndex != WorldReached)
        {
            return;
        }

        if (CurrentWorldIndex + 1 < WorldsNum)
        {
            UnlockNewWorld();
        }
        else
        {
            ShouldDisplayNewWorldsComingSoonDialog = true;
        }
    }

    public void UnlockNewWorld()
    {
        WorldReached++;
        ShouldUpdateSelectedWorldIndex = true;
        Worlds[WorldReached].ActivateNextChallenge();
    }

    /// <summary>Shows the news of the worlds in the menu, turns to a newly unlocked one, and then goes on.</summary>
    public void UpdateSelectedWorldIndexIfNeeded(bool silently = false, Action? nextAction = null, bool forced = false)
    {
        if (!ShouldUpdateSelectedWorldIndex && !forced)
        {
            DisplayNewWorldsComingSoonDialogIfNeeded(nextAction);
            return;
        }

        ShouldUpdateSelectedWorldIndex = false;
        GameManager.Instance.ClearStageIndex();
        DisplayNewWorldsComingSoonDialogIfNeeded(() =>
        {
            TurnToNewWorld(silently);
            nextAction?.Invoke();
        });
    }

    public void DisplayNewWorldsComingSoonDialogIfNeeded(Action? nextAction)
    {
        var due = ShouldDisplayNewWorldsComingSoonDialog;
        if (due)
        {
            ShouldDisplayNewWorldsComingSoonDialog = false;
        }

        if (!due || CurrentWorldSave.hasNewWorldsComingSoonDialogBeenShown)
        {
            nextAction?.Invoke();
            return;
        }

        Menu.SkipTryingToRequestInAppReviewOnMainMenuOpenForOneTime = true;
        CurrentWorldSave.hasNewWorldsComingSoonDialogBeenShown = true;
        GuiManager.Instance.GetGenericDialog(cancelButtonVisible: false)
            .SetHeader("{NewWorldsComingSoonHeader}")
            .SetBody("{NewWorldsComingSoonText}")
            .ConfirmToClose(() => nextAction?.Invoke(), "{NewWorldsComingSoonAccept}")
            .SetCloseButtonActive(false)
            .Open();
        MainManager.SaveManager.SaveLocal();
    }

    private void TurnToNewWorld(bool silently)
    {
        if (silently)
        {
            SelectedWorldIndex = Math.Max(WorldReached - 1, 0);
            Menu.UpdateView();
        }
        else
        {
            Menu.OnClickNext();
        }
    }
}
