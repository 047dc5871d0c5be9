namespace QEL.Managers;

// Starting and stopping play within a run: stage openings, pauses and shop visits.
public sealed partial class MainManager
{
    private static readonly Vector2 ShopEntranceOffset = new(0f, 1f);

    public void OnPauseGameplay()
    {
        Audio.Paused = true;
        TimeManager.Instance.UpdateTimeSettings(0f);
        InputManager.Instance.TouchControllersEnabled = false;
    }

    private static void ResumePlay()
    {
        Audio.Paused = false;
        TimeManager.Instance.UpdateTimeSettings(1f);
        InputManager.Instance.TouchControllersEnabled = true;
        Game.CameraFollowsPlayer(Game.player.Transform.Position);
        Gui.ClosePopup();
    }

    /// <summary>Sets the input up for one finger, which may not aim just yet.</summary>
    private static void ReadyInput()
    {
        var input = InputManager.Instance;
        input.Enable(true);
        input.TouchControllersEnabled = false;
        input.maxTouchesCount = 1;
    }

    private static void OpenVignetteOnCat(Action whenOpen) =>
        Vignette.OpenVignette(Game.CatBody, whenOpen, GameManager.CatFaceOffset, worldSpace: true);

    private void OnGamePlayStart()
    {
        Audio.Paused = false;
        Vignette.PrepareVignette();
        Gui.ClosePopup();

        Game.DisableCameraFollow();
        Game.CameraFollowsPlayer(Game.player.Transform.Position);
        ReadyInput();

        TimeManager.Instance.UpdateTimeSettings(1f);
        FeedbackHandler.Feedback(UserFeedbackType.StageStart);
        OpenVignetteOnCat(OnGamePlayStartPostVingette);
    }

    private void OnGamePlayStartPostVingette()
    {
        // The cat has left already; the end of an intro would put the game back into play without it.
        if (Game.player.State == PlayerState.JumpInAnim)
        {
            return;
        }

        if (Game.CurrentIntroType != TierIntroType.None)
        {
            ShowStageIntro();
        }
        else if (Game.ShowTasksIfNeeded())
        {
            GiveControlUnlessPaused();
        }
    }

    /// <summary>The vignette runs on real time, so it can finish opening under the pause popup.</summary>
    private void GiveControlUnlessPaused() => InputManager.Instance.TouchControllersEnabled = State == GameState.Gameplay;

    private void ShowStageIntro()
    {
        // A pause that was ended under the vignette has given control early, and letting go of an aim would restart time.
        Game.player.StopCharging();
        InputManager.Instance.TouchControllersEnabled = false;
        TimeManager.Instance.UpdateTimeSettings(0f);

        // The popup knows two headers and keeps the last; an ordinary enemy must not inherit a boss's.
        Gui.GetPopup<IntroStagePopup>(ElementNames.IntroStage)
            .SetTierType(Game.CurrentTierType == TierType.Boss ? TierType.Boss : TierType.Arena)
            .Prepare(Game.CurrentIntroType)
            .SetNextAction(OnStageIntroEnded)
            .Open();
    }

    private void OnStageIntroEnded()
    {
        if (State != GameState.Gameplay)
        {
            ChangeState(GameState.Gameplay);
        }

        InputManager.Instance.TouchControllersEnabled = true;
        TimeManager.Instance.UpdateTimeSettings(1f);
        Gui.ClosePopup();
    }

    private void OnOpenShop() => Game.StartClosingVignetteAnimation(EnterShop, ShopEntranceOffset, isShop: true);

    private void EnterShop()
    {
        Game.DisableCameraFollow();
        OnPauseGameplay();
        StartRoutine(WaitForShop());
    }

    private IEnumerator WaitForShop()
    {
        if (Gui.GetScreenByName(ElementNames.ShopPowerup) is ShopPowerup shop)
        {
            shop.Open();
            AnalyticsManager.LogToConsole($"ev_ingameStore_screen: {shop.Owner.Name}");
            AnalyticsManager.LogToConsole($"ev_ingameStore_vignettePoint: {shop.VignettePoint.Position}");
            yield return Wait.Until(() => shop.IsInState(GuiElement.ElemState.Open));
            Vignette.OpenVignette(shop.VignettePoint, action: null, worldSpace: false);
        }
        else
        {
            AnalyticsManager.NotifyException("ev_ingameStore_screen_is_missing");
            Vignette.OpenVignette(Transform.Position, null);
        }

        AnalyticsManager.LogEvent("ev_ingameStore_visited");
    }

    private void OnLeaveShop()
    {
        Audio.Paused = false;
        Gui.Open(ElementNames.Gameplay);
        InputManager.Instance.TouchControllersEnabled = false;
        Game.player.ShopExit();
        Game.CameraFollowsPlayer(Game.player.Transform.Position);
        TimeManager.Instance.UpdateTimeSettings(1f);
        Vignette.PrepareVignette();
        OpenVignetteOnCat(GiveControlUnlessPaused);
    }
}
