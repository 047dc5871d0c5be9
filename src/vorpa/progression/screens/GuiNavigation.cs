/*
 * Turns button clicks into calls on the managers: state changes and new runs go to MainManager,
 * the next stage to GameManager, and screens and popups to GuiManager. It keeps no state of its
 * own and asks the managers afresh on each click. Both shops open only from the menu, and the two
 * store buttons share OpenStoreAt.
 */
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa;

/// <summary>What the buttons that lead between the menu and a run are bound to.</summary>
public sealed class GuiNavigation : Component
{
    private const string SoftCurrencySection = "SC";

    private static MainManager Main => MainManager.Instance;

    private static GuiManager Gui => GuiManager.Instance;

    public void Pause() => Main.ChangeState(GameState.Pause);

    public void UnPause() => Main.ChangeState(GameState.Gameplay);

    public void ReviveClick() => Main.ChangeState(GameState.Gameplay);

    public void RestartCurrentLevelClick() => Main.RestartCurrentLevel();

    public void StartNewGameButtonClick() => Main.StartNewGame();

    public void LoadNextLevelClick() => GameManager.Instance.NextStage();

    public void QuickRestartButtonClick()
    {
        AnalyticsManager.LogEvent("ev_quickRestart_click");
        if (Main.State == GameState.YouWinWorld)
        {
            VorpVignetteController.Instance.PrepareVignette();
        }

        // Handing over the current modifier starts the new run with it, whereas
        // StartNewGameButtonClick passes none.
        Main.StartNewGame(GameManager.Instance.CurrentRunModifier);
    }

    public void GoToMenu() => Main.TryToGoToMenu();

    public void GameEndToMenu()
    {
        AnalyticsManager.LogEvent("ev_gameEndToMenu_click");
        GoToMenu();
    }

    public void GoToShopPermanent()
    {
        if (Main.IsInMenu)
        {
            Gui.Open(ElementNames.ShopPermanent);
        }
    }

    public void GoToStore() => OpenStoreAt("");

    public void GoToStoreSC() => OpenStoreAt(SoftCurrencySection);

    public void OpenWildMode() => Gui.Open(ElementNames.WildMode);

    public void OnClickOpenPowerupCollection() => Gui.Open(ElementNames.PowerupCollection);

    public void ChallengesStatusBarClick()
    {
        var menu = Gui.GetScreenByName<MainMenu>(ElementNames.MainMenu);
        menu.InvokeActionIfCurrentWorldIsUnlocked(() =>
        {
            // The selected index is used with the list that leaves out the onboarding world; in a
            // list that holds it, the same index could name another world.
            var carousel = OnboardingManager.Instance.WorldsButOnboardingIsRemovedFromList;
            // Inject must come before Open, because the popup draws itself from the view model
            // that Inject creates. UpdateView runs after the popup closes or its prize is claimed.
            Gui.GetPopup<ActiveChallengePopup>(ElementNames.ActiveChallenge)
                .Inject(carousel[WorldsManager.Instance.SelectedWorldIndex], "{ActiveChallengePopupClose}", menu.UpdateView)
                .Open();
        });
    }

    public void Back() => Gui.OnBack();

    public void OpenConsole() => Gui.ToggleConsole();

    private static void OpenStoreAt(string section)
    {
        if (!Main.IsInMenu)
        {
            return;
        }

        var store = Gui.GetScreenByName<ShopIAPScreen>(ElementNames.ShopIAP);
        // The section is set even when the store is already showing, so a click there changes the
        // section without opening the store again.
        store.SetSection(section);
        if (Gui.GetCurrent() != store)
        {
            store.Open();
        }
    }
}
