/*
 * Carries a stage from its win or loss to the next level or the run summary. YouWin sets the
 * winning state, and the later steps read Main.State to choose their branch, so it must be set
 * first and stay until the vignette has closed. With an exit, the path is StartGainingScAnimation,
 * PostStageRewardAction, the closing vignette, then NextStage or the summary. Without one,
 * WinWithoutExit waits, wins and goes straight to the vignette.
 */
using GameState = QEL.Managers.MainManager.GameState;

namespace QEL.Managers;

// From a win or a death to whatever follows it.
public sealed partial class GameManager
{
    private const CurrencyManager.Currency RewardCurrency = CurrencyManager.Currency.SoftCurrency;

    public Routine? DelayedYouWinCoroutine { get; private set; }

    public void YouWin()
    {
        // The last stage of a world is tested first, so it ends in YouWinWorld even when its tier
        // is an ammo challenge.
        if (!Worlds.IsThereNextStageInCurrentWorld)
        {
            Main.ChangeState(GameState.YouWinWorld);
        }
        else
        {
            Main.ChangeState(CurrentTierType == TierType.AmmoChallenge ? GameState.YouWinAmmoChallenge : GameState.YouWinStage);
        }
    }

    /// <summary>Wins a stage that has no exit, after a delay of game time. A later call replaces an earlier one.</summary>
    public void StartDelayedYouWinCoroutine(float delay)
    {
        InputManager.Instance.TouchControllersEnabled = false;
        // Two running routines would each end in a win, so the earlier one is stopped first.
        StopDelayedYouWinCoroutine();
        DelayedYouWinCoroutine = StartRoutine(WinWithoutExit(delay));
    }

    public void StopDelayedYouWinCoroutine()
    {
        StopCoroutineSafe(DelayedYouWinCoroutine);
        DelayedYouWinCoroutine = null;
    }

    public void YouDied()
    {
        Snapshot.died = true;
        var onboarding = OnboardingManager.Instance;
        // When the death ends the onboarding, the loss is reached through ChangeStateToFirstBlood;
        // otherwise the state changes to YouLose directly.
        onboarding.OnGameEndOnboardingCheck(
            afterOnboardingEnd: () => onboarding.ChangeStateToFirstBlood(GameState.YouLose),
            ifNotOnboardingEnd: () => Main.ChangeState(GameState.YouLose));
    }

    public void Revive()
    {
        Snapshot.died = false;
        Snapshot.revived = true;
        MainManager.SaveManager.SaveLocal();
        Main.ChangeState(GameState.Revive);
    }

    /// <summary>
    /// Worked out afresh both when the reward is paid and when it is shown, so the world and stage
    /// index must not change between the two.
    /// </summary>
    public int GetStageScReward(int stageIndex) => balancer.GetStageReward(Worlds.CurrentWorldIndex, stageIndex);

    public void GiveStageReward(int stageIndex)
    {
        var reward = GetStageScReward(stageIndex);
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.CurrencyCollected, reward, RewardCurrency.ToString());
        AnalyticsParams.AddCollectedStageCurrency(RewardCurrency, reward);
        player.TempInventory.AddCurrency(RewardCurrency, reward);
    }

    public void OnStageCompletion()
    {
        if (CurrentTierType != TierType.AmmoChallenge)
        {
            GiveStageReward(CurrentStageIndex);
        }

        AnalyticsManager.LogEvent(IsWildModeActive ? "ev_stage_end_wildMode" : "ev_stage_end");
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.StageWon, CurrentTierType.ToString());
        ShopPowerup.OnStageCompletionAction();
        SingleRandomPowerupItemEntity.OnStageEnd();
        player.OnStageCompletion();
    }

    /// <summary>Flies the stage's reward from the exit to the counter; called as the cat lands in the exit.</summary>
    public void StartGainingScAnimation()
    {
        if (Main.State == GameState.YouWinAmmoChallenge)
        {
            // An ammo challenge has no reward to show.
            PostStageRewardAction();
        }
        else if (Main.State is GameState.YouWinStage or GameState.YouWinWorld)
        {
            var reward = GetStageScReward(CurrentStageIndex);
            // The reward is already in the inventory, so the counter starts below the total: with
            // 120 held and a reward of 20, it runs from 100.
            var before = player.TempInventory.GetCurrencyValue(RewardCurrency) - reward;
            var source = Scenes.FindWithTag(Tags.ExitRewardSpawnPointer);
            GameplayScreen.gainingScAnimationView.TriggerGainingAnimationFromWorldSource(source, before, reward, PostStageRewardAction);
        }
    }

    public void PostStageRewardAction()
    {
        var heal = player.playerStats.GetIntStatForMechanics(IntStat.upgradeCatHpRegenAfterFinishedStage);
        if (heal > 0)
        {
            ObjectPoolingManager.Instance.GetPooledObject(HealParticles, CatBody.Position, CatBody.Rotation);
            player.Heal(heal, healFromGameplay: true);
            UpdateHealthGui();
        }

        StartClosingVignetteAnimationOnStageEnd();
    }

    public void StartClosingVignetteAnimationOnStageEnd()
    {
        // The follow-up is fixed by the state at the start of the closing. In any state but the
        // three wins it is null, and the vignette closes with nothing after it.
        Action? whenClosed = Main.State switch
        {
            GameState.YouWinStage or GameState.YouWinAmmoChallenge => OnLevelEndVignetteClosed,
            GameState.YouWinWorld => OnWorldEndVignetteClosed,
            _ => null,
        };

        if (whenClosed is null)
        {
            Log.Error($"There is a third state of winning other than YouWinStage and YouWinWorld? {Main.State}");
        }

        StartClosingVignetteAnimation(whenClosed);
    }

    public void StartClosingVignetteAnimation(Action? whenClosed, Vector2? offset = null, bool isShop = false) =>
        VorpVignetteController.Instance.CloseVignette(CatBody, whenClosed, offset ?? CatFaceOffset, isShop);

    public void OnLevelEndVignetteClosed()
    {
        if (Main.State != GameState.YouWinAmmoChallenge)
        {
            NextStage();
            return;
        }

        // Play is paused while the summary is open, and the next stage waits for the popup's next
        // action.
        Main.OnPauseGameplay();
        GuiManager.Instance.OpenPopup(ElementNames.AmmoChallengeSummary).SetNextAction(() =>
        {
            GuiManager.Instance.ClosePopup();
            NextStage();
        });
    }

    public void NextStage()
    {
        // The index moves first because GetLevel compares it with the number of levels played:
        // after stages 0 to 2 it becomes 3, which is not below 3, so a new level is drawn.
        CurrentStageIndex++;
        player.playerAnimation.ResetAnimators();
        player.Owner.SetActive(false);
        VorpVignetteController.Instance.PrepareVignette();

        CurrentStageName = GetLevel();
        Main.LoadGracefully(CurrentStageName);
        // Saved after GetLevel, so that the snapshot's levels end with the new one, which
        // RestoreSaveState returns as the level to load.
        SaveCurrentGameState();
    }

    private IEnumerator WinWithoutExit(float delay)
    {
        yield return Wait.Seconds(delay);

        // The cat may have jumped into a shop meanwhile, and a win from there would pay nothing.
        while (Main.State != GameState.Gameplay)
        {
            yield return null;
        }

        DelayedYouWinCoroutine = null;
        YouWin();
        StartClosingVignetteAnimationOnStageEnd();
    }

    private void OnWorldEndVignetteClosed()
    {
        VorpVignetteController.Instance.ClearVignette();
        // Besides resetting the index, this turns the run's levels into those of the last run,
        // which GetRandomStage then avoids where it can.
        ClearStageIndex();
        Main.ShowRunSummary();
    }
}
