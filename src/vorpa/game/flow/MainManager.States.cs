/*
 * Moves the game between its states and runs what each move calls for. ChangeState refuses a pause
 * from outside play, stores the new state, raises StateChanged, ends an aim if play is being left,
 * and hands the old and new state to RunTransition. The actions there may call ChangeState again,
 * so a caller can find State further on than it asked for. TryToGoToMenu picks the way out from
 * the current state, and from a pause it asks first.
 */
namespace QEL.Managers;

// The game-state machine: what happens on the way from each state to the next.
public sealed partial class MainManager
{
    /// <summary>The state of the whole game. Every change goes through <see cref="ChangeState"/>.</summary>
    public enum GameState
    {
        /// <summary>
        /// As the first member this is the default value, so the game starts in Menu without a
        /// transition.
        /// </summary>
        Menu,
        LoadingGame,
        Gameplay,
        Pause,
        YouWinStage,
        YouWinAmmoChallenge,
        YouWinWorld,
        YouLose,

        /// <summary>The run ends without the loss screens, as when the player quits it.</summary>
        YouLoseHidden,

        /// <summary>The consolation prize for the death that ends the tutorial is on show.</summary>
        FirstBlood,
        Shop,

        /// <summary>The cat is jumping into an exit or a shop.</summary>
        JumpIn,

        /// <summary>A revive is granted and waits for the player's tap.</summary>
        Revive,
        RevivePopup,

        /// <summary>Play is stopped without the pause popup.</summary>
        SilentPause,
    }

    /// <summary>Raised on entering a state, before the actions of the change.</summary>
    public event Action<GameState>? StateChanged;

    public GameState State { get; private set; }

    public bool IsInMenu => State == GameState.Menu;

    /// <summary>Enters a state, then runs the actions of the change; these may change the state again.</summary>
    public void ChangeState(GameState next)
    {
        var previous = State;
        ConsoleManager.Log($"QEL.MS Trying to change MainManager state from {previous} to {next}.");
        // The pattern is tested as a whole before the &&, so both pauses are refused unless play
        // is running. A refused call, such as Shop to Pause, leaves State alone and raises no
        // event.
        if (next is GameState.Pause or GameState.SilentPause && previous != GameState.Gameplay)
        {
            ConsoleManager.Log("\n");
            return;
        }

        State = next;
        ConsoleManager.Log($"QEL.MS MainManager state successfully changed to {next}.\n");
        StateChanged?.Invoke(next);

        // This precedes the transition because letting go of an aim restarts time, and a pause set
        // up in RunTransition must come after that to hold.
        if (previous == GameState.Gameplay)
        {
            Game.player.StopCharging();
        }

        // A first death shows the nesting: Gameplay to YouLose runs OnYouLose, which calls
        // ChangeState(RevivePopup), and that inner call opens the revive popup before the outer
        // one returns. Code placed after this line could not count on State still being next.
        RunTransition(previous, next);
    }

    public void TryPauseGameplay()
    {
        if (State == GameState.Gameplay)
        {
            ChangeState(GameState.Pause);
        }
    }

    public void TryToGoToMenu()
    {
        // Sound stops in any state, even one with no case below.
        Audio.Paused = true;
        switch (State)
        {
            case GameState.YouLose or GameState.YouLoseHidden or GameState.FirstBlood:
                ChangeState(GameState.Menu);
                break;

            case GameState.YouWinWorld:
                Onboarding.OnGameEndOnboardingCheck(() => ChangeState(GameState.Menu), () => ChangeState(GameState.Menu));
                break;

            case GameState.Pause:
                // State stays Pause until the player confirms, so cancelling leaves the pause as
                // it was.
                AskToQuitRun();
                break;
        }
    }

    private void RunTransition(GameState from, GameState to)
    {
        // A pair with no case runs nothing, though State has changed by now. The starting state
        // matters as much as the target: Gameplay opens a stage, resumes, leaves the shop or
        // revives, depending on where it is entered from.
        switch (from, to)
        {
            // Into play
            case (GameState.Menu or GameState.LoadingGame or GameState.YouLose, GameState.Gameplay):
            case (GameState.YouWinStage or GameState.YouWinAmmoChallenge or GameState.YouWinWorld, GameState.Gameplay):
                OnGamePlayStart();
                break;

            case (GameState.Pause or GameState.SilentPause, GameState.Gameplay):
                ResumePlay();
                break;

            case (GameState.Shop, GameState.Gameplay):
                OnLeaveShop();
                break;

            case (GameState.Revive, GameState.Gameplay):
                ReadyInput();
                Gui.ClosePopup();
                Game.player.Revive();
                break;

            // Breaks in play
            case (GameState.Gameplay, GameState.Pause):
                OnPauseGameplay();
                Gui.PlayButtonOnPressAction();
                ReplacePopup(ElementNames.Pause);
                break;

            case (GameState.Gameplay, GameState.SilentPause):
                OnPauseGameplay();
                break;

            case (GameState.JumpIn, GameState.Shop):
                InputManager.Instance.TouchControllersEnabled = false;
                OnOpenShop();
                break;

            // Play is already stopped, so the shop opens without the closing vignette and the
            // pause that OnOpenShop goes through.
            case (GameState.Pause or GameState.SilentPause, GameState.Shop):
                Gui.Open(ElementNames.ShopPowerup);
                break;

            // Winning
            case (GameState.Gameplay or GameState.JumpIn, GameState.YouWinStage or GameState.YouWinAmmoChallenge):
                OnYouWinStage();
                break;

            case (GameState.Gameplay or GameState.JumpIn, GameState.YouWinWorld):
                OnYouWinWorld();
                break;

            // Losing, and the way back from it
            case (GameState.Gameplay or GameState.Pause or GameState.SilentPause or GameState.JumpIn, GameState.YouLose):
                OnYouLose(silent: false);
                break;

            // A silent loss skips the revive offer, so a run lost between stages goes straight to
            // its summary.
            case (GameState.YouWinStage or GameState.YouWinAmmoChallenge, GameState.YouLose):
                OnYouLose(silent: true);
                Gui.ClosePopup();
                ShowRunSummary();
                break;

            case (GameState.YouLose, GameState.RevivePopup):
                Audio.Paused = false;
                Gui.OpenPopup(ElementNames.Revive);
                break;

            case (GameState.RevivePopup, GameState.Revive):
                ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.Revived);
                ReplacePopup(ElementNames.TapToRevive);
                break;

            // The run was already closed and paid out on the way into the earlier state, so just
            // the summary is left.
            case (GameState.RevivePopup or GameState.FirstBlood, GameState.YouLose):
                Gui.ClosePopup();
                ShowRunSummary();
                break;

            // The end of the tutorial
            case (GameState.Menu or GameState.LoadingGame or GameState.Pause or GameState.SilentPause, GameState.FirstBlood):
                EndRunWithFirstBloodPrize();
                ReplacePopup(ElementNames.FirstBlood);
                break;

            case (GameState.Gameplay or GameState.JumpIn, GameState.FirstBlood):
                EndRunWithFirstBloodPrize();
                FeedbackHandler.Feedback(UserFeedbackType.GameLost);
                Gui.OpenPopup(ElementNames.FirstBlood);
                break;

            // Out to the menu
            case (GameState.Gameplay or GameState.Pause or GameState.SilentPause, GameState.YouLoseHidden):
                OnYouLose(silent: true);
                Gui.ClosePopup();
                TryToGoToMenu();
                break;

            // EndRunWithFirstBloodPrize ended the run on the way into FirstBlood; calling
            // OnYouLose here would end it twice.
            case (GameState.FirstBlood, GameState.YouLoseHidden):
                Gui.ClosePopup();
                TryToGoToMenu();
                break;

            // Reached without play under way, so no menu is loaded: the payout is made, the shown
            // balances are refreshed, and State stays YouLoseHidden.
            case (GameState.Menu or GameState.LoadingGame, GameState.YouLoseHidden):
                OnYouLose(silent: true);
                MenuScreen.UpdateDisplayedCurrenciesValues();
                break;

            case (GameState.YouWinWorld or GameState.YouLose or GameState.YouLoseHidden or GameState.FirstBlood, GameState.Menu):
                OnGoToMenuAfterGameEnded();
                LoadMainMenu();
                break;
        }
    }

    private static void ReplacePopup(string popupName)
    {
        Gui.ClosePopup();
        Gui.OpenPopup(popupName);
    }

    private void AskToQuitRun()
    {
        Gui.GetGenericDialog(cancelButtonVisible: true)
            .SetHeader("{QuitGameplayConfirmationHeader}")
            .SetBody("{QuitGameplayConfirmationText}")
            .SetNext(QuitRun, "{QuitGameplayConfirmationAccept}")
            .SetCancel(() => Gui.CloseDialog(), "{QuitGameplayConfirmationCancel}")
            .SetCloseButtonActive(false)
            .Open();
    }

    private void QuitRun()
    {
        if (IsInMenu)
        {
            return;
        }

        AnalyticsManager.LogEvent("ev_pauseToMenu_click");
        Gui.CloseDialog();
        // On an ordinary run this goes from Pause to YouLoseHidden, whose transition ends the run
        // and moves on to Menu.
        Onboarding.OnGameEndOnboardingCheck(
            afterOnboardingEnd: () => Onboarding.ChangeStateToFirstBlood(GameState.YouLoseHidden),
            ifNotOnboardingEnd: () => ChangeState(GameState.YouLoseHidden));
    }
}
