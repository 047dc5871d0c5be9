/*
 * Walks through the loading screen, the main menu and wild mode and pictures them on the way. Most
 * shots prepare a save through a callback before the game starts, then tap buttons by name as a
 * player would. Pose waits for a named element and lets it settle before the picture, so a tap may
 * be followed by it directly.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>The loading screen, the main menu, wild mode and their dialogs.</summary>
public static class MenuShots
{
    [Shot]
    public static void Loading(Studio studio)
    {
        using var game = GameDriver.Launch(configure: studio.Configure);
        game.Run(1.2f);
        studio.Take();
    }

    [Shot]
    public static void Worlds(Studio studio)
    {
        // The lambda is a chain that ends in an assignment: it adds the coins, then sets the top
        // stage on the world that the chain returns.
        using var game = GameDriver.InMenu(save => save.Holding(Currency.SoftCurrency, 240).World(1).topStage = 6, studio.Configure);
        game.Run(1.5f);
        studio.Take();

        game.Tap("WildMode");
        Pose(game, studio, ElementNames.WorldLocked, "wild-mode-locked");
        game.Tap("Ok");

        game.Tap("NextWorld");
        // Has to follow the tap directly, since time run in between would carry the page past the
        // middle of its turn.
        studio.TakeMidway("turning");
        game.Run(1f);
        studio.Take("locked-world");

        game.Back();
        Pose(game, studio, ElementNames.GenericMsgBox, "quit");
    }

    [Shot]
    public static void SecondWorld(Studio studio)
    {
        using var game = GameDriver.InMenu(
            save => save.HavingWon(1).HavingWon(2).playerProgressSave.lastSelectedWorldIndex = 1,
            studio.Configure);
        game.Run(1.5f);
        studio.Take();
    }

    [Shot]
    public static void WildMode(Studio studio)
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1), studio.Configure);
        game.Tap("WildMode");
        Pose(game, studio, ElementNames.WelcomeToWildMode, "welcome");
        game.Tap("Ok");
        Pose(game, studio, ElementNames.WildMode, "open");
        game.Tap("Modifier2");
        Pose(game, studio, ElementNames.WildMode, "locked");

        var screen = game.Gui.GetScreenByName<WildModeScreen>(ElementNames.WildMode);
        // Only the first two modifiers are completed, and only the first has its reward collected
        // afterwards, so the list shows both reward states.
        foreach (var modifier in screen.RunModifiers.Take(2))
        {
            modifier.Complete();
            modifier.ModifierSaveObject.topTime = 754;
        }

        screen.RunModifiers[0].RewardStatus = RunModifierRewardStatus.Collected;
        // The modifiers were changed while the screen was already open, so it is prepared again to
        // show them.
        screen.Prepare(modifierToSelect: null);
        Pose(game, studio, ElementNames.WildMode, "prize");
        game.Tap("Modifier0");
        Pose(game, studio, ElementNames.WildMode, "completed");
    }

    [Shot]
    public static void Resume(Studio studio)
    {
        using var game = GameDriver.InRun(configure: studio.Configure);
        game.Restart();
        game.WaitFor(ElementNames.Resume);
        game.Run(1.2f);
        studio.Take();
        game.Tap("Resume");
        game.Run(0.5f);
        studio.Take("fed");

        // Restarts the same game a second time to reach the resume question again, and turns it
        // down this time.
        game.Restart();
        game.Tap("Cancel");
        game.Run(0.5f);
        studio.Take("unfed");
    }

    [Shot]
    public static void TierList(Studio studio)
    {
        using var game = GameDriver.Launch(save => save.PastTutorial(), studio.Configure);
        // Set between launch and the end of loading, so that it is in place when the menu is
        // built.
        DebugSettings.Current.showTierDropDown = true;
        game.FinishLoading();
        game.Tap("Tiers");
        studio.Take();
    }

    /// <summary>
    /// Waiting first matters: time run before the element exists would not count towards its
    /// opening animation. Without a suffix the picture goes in unnamed.
    /// </summary>
    internal static void Pose(GameDriver game, Studio studio, string element, string? suffix = null)
    {
        game.WaitFor(element);
        game.Run(0.6f);
        studio.Take(suffix);
    }
}
