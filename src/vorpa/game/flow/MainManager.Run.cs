namespace QEL.Managers;

// The two ends of a run.
public sealed partial class MainManager
{
    public int RunNumberInSession { get; private set; }

    /// <summary>Starts a run of the selected world, or picks up the saved one.</summary>
    /// <param name="levelName">The first level; chosen from the world's first tier when not given.</param>
    public void StartNewGame(RunModifier? runModifier = null, string? levelName = null, bool resume = false)
    {
        if (State == GameState.LoadingGame)
        {
            return;
        }

        ChangeState(GameState.LoadingGame);
        RunNumberInSession++;
        Game.StopDelayedYouWinCoroutine();
        Worlds.CurrentWorldIndex = resume ? Snapshot.currentWorldIndex : Worlds.SelectedWorldIndexTranslatedToWorldIndex;
        Game.GameplayScreen.ambientSoundAudioClip = Worlds.CurrentWorld.stageAmbientAudioClipName;

        Game.CurrentRunModifier = null;
        Game.player.InitPlayer();
        Game.PrepareObjectPoolingForGameplay();
        AnalyticsParams.ResetDmgsInRun();

        Game.CurrentStageName = resume ? Game.RestoreSaveState() : BeginFreshRun(runModifier, levelName);
        LoadLevel(Game.CurrentStageName, Game.InitStage);
    }

    /// <summary>Shows how the run went, after its challenge if that is still open.</summary>
    public void ShowRunSummary()
    {
        Audio.Paused = true;
        if (ChallengeManager.Instance.CurrentChallenge is null or { State: ChallengeState.RewardCollected })
        {
            Gui.OpenPopup(ElementNames.GameEnd);
            return;
        }

        var world = Onboarding.CurrentWorldButOnboardingIsWorld1;
        Gui.GetPopup<ActiveChallengePopup>(ElementNames.ActiveChallenge)
            .Inject(world, "{ActiveChallengePopupContinue}", () => ReplacePopup(ElementNames.GameEnd))
            .Open();
    }

    private static string BeginFreshRun(RunModifier? runModifier, string? levelName)
    {
        // The tutorial starts a stage earlier than the worlds that follow it.
        if (!Worlds.IsThereThisStageIndexInCurrentWorld(Game.StartingStageIndex))
        {
            EnterWorld(Worlds.CurrentWorldIndex);
        }

        Game.ClearStageIndex();
        var firstLevel = string.IsNullOrEmpty(levelName) ? Game.GetLevel() : Game.UseLevel(levelName);

        Snapshot.PrepareGameSave();
        ChallengeManager.Instance.PrepareForNewRun();
        ShopPowerup.ShouldInitNewShop = true;
        SingleRandomPowerupItemEntity.RolledPowerup = null;
        Game.RunStartedTimestamp = Time.Now;
        Game.PowerupsBoughtInRun = 0;
        Game.CurrentRunModifier = runModifier;

        AnalyticsManager.LogEvent(Game.IsWildModeActive ? "ev_world_start_wildMode" : "ev_world_start");
        AnalyticsManager.LogEvent("ev_world_start_AB");
        GameManager.ShopScreen.OnNewGame();
        return firstLevel;
    }

    private static void OnYouWinStage()
    {
        InputManager.Instance.TouchControllersEnabled = false;
        Game.OnStageCompletion();
        SaveManager.SaveLocal();
    }

    private static void OnYouWinWorld()
    {
        OnYouWinStage();

        // Asking for the review manager prepares it, in time for the menu.
        _ = InAppNativeReviewManager.Instance;
        AnalyticsParams.LogWorldEndEvents();
        Worlds.UnlockNewWorldIfPossible();

        Worlds.CurrentWorld.IsFreshlyBeatenForTheFirstTime = !Worlds.CurrentWorldSave.hasBeenFinished;
        Worlds.CurrentWorldSave.hasBeenFinished = true;

        OnGameEnd();
        Game.CurrentRunModifier?.Complete();
    }

    private void OnYouLose(bool silent)
    {
        // A transition still under way would go on to load the next stage, or to show an intro.
        Vignette.CancelVignette();
        OnPauseGameplay();
        Game.CurrentRunModifier?.Lose();
        OnGameEnd();
        Game.player.WipeMovementForces();
        if (silent)
        {
            return;
        }

        FeedbackHandler.Feedback(UserFeedbackType.GameLost);
        Gui.ClosePopup();
        if (Snapshot.revived)
        {
            ShowRunSummary();
        }
        else
        {
            ChangeState(GameState.RevivePopup);
        }
    }

    /// <summary>Pays before the prize is shown, so that closing the app on its popup forfeits nothing.</summary>
    private void EndRunWithFirstBloodPrize()
    {
        Game.player.TempInventory.AddPrize(Game.firstBloodPrize);
        OnYouLose(silent: true);
    }

    /// <summary>Turns the run into permanent progress. A revived run comes through here twice.</summary>
    private static void OnGameEnd()
    {
        var player = Game.player;
        Snapshot.died = true;
        Game.RunEndedTimestamp = Time.Now;
        Worlds.UpdateTopStageOfCurrentWorldIfNeeded(Game.CurrentStageIndex);
        CreditUnpaidGains(player.TempInventory);
        RecordPowerups(player.playerStats.ActivePowerups);

        SaveManager.PlayerProgressSave.lastRunGC = player.TempInventory.GetCurrencyValue(CurrencyManager.Currency.GameplayCurrency);
        CurrencyManager.Instance.CurrencyReset(CurrencyManager.Currency.GameplayCurrency);
        SaveManager.SaveLocal();
    }

    /// <summary>Pays out what the run has gathered beyond the payout at the death before its revive.</summary>
    private static void CreditUnpaidGains(TempInventory gains)
    {
        var unpaid = new TempInventory();
        foreach (var (currency, amount) in gains.CurrenciesAcquired)
        {
            var name = currency.ToString();
            var due = amount - Snapshot.currenciesCredited.GetValue(name);

            // A resumed run goes back to the start of its stage, and so may hold less than it was paid.
            if (due > 0)
            {
                unpaid.AddCurrency(currency, due);
                Snapshot.currenciesCredited[name] = amount;
            }
        }

        unpaid.ApplyTempInventoryToPermaInventory();
    }

    /// <summary>Enters the run's power-ups in the collection. Those counted before a revive can only better their stage.</summary>
    private static void RecordPowerups(List<PlayerPowerupUnifierBase> held)
    {
        var worldIndex = Onboarding.CurrentWorldIndexButOnboardingHasIndexOfFirstWorld;
        List<string> countedBefore = [.. Snapshot.powerupsCredited];
        foreach (var powerup in held)
        {
            if (countedBefore.Remove(powerup.Powerup.uid))
            {
                powerup.RaiseTopStage(worldIndex, Game.CurrentStageIndex);
            }
            else
            {
                powerup.UpdateSaveOnAcquiring(worldIndex, Game.CurrentStageIndex);
                Snapshot.powerupsCredited.Add(powerup.Powerup.uid);
            }
        }
    }

    private static void OnGoToMenuAfterGameEnded()
    {
        Vignette.CancelVignette();
        Audio.Paused = true;
        TimeManager.Instance.UpdateTimeSettings(0f);
        ObjectPoolingManager.Instance.DestroyAllObjectsInstancesInPool();
    }

    private void LoadMainMenu()
    {
        var menu = MenuScreen;
        if (Gui.GetCurrent() == menu)
        {
            menu.UpdateView();
        }
        else
        {
            Gui.CloseDialog();
            Gui.ClosePopup();
            menu.Open();
            UnloadScenes();
        }

        // The menu opens only once the last popup has gone, and its carousel cannot turn before that.
        StartCoroutineWhen(AnnounceMenuNews, () => menu.IsInState(GuiElement.ElemState.Open));
    }
}
