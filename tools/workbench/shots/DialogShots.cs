/*
 * Opens dialogs and overlays from the main menu and pictures them, with one game per shot. The
 * shots go through the private Take, which lets an opening dialog settle before the studio takes
 * it. Going back between pictures closes one dialog so that the next can open, so the taps and
 * backs must stay in step with what is on screen.
 */
namespace Vorpa.Workbench;

/// <summary>The dialogs and overlays that belong to no one screen.</summary>
public static class DialogShots
{
    [Shot]
    public static void Settings(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        game.Gui.OpenDialog(ElementNames.Settings);
        Take(studio, game, "switches");
        game.Tap("Privacy");
        Take(studio, game, "privacy-notice");
        game.Back();
        game.Tap("Language");
        Take(studio, game, "languages");
    }

    [Shot]
    public static void MessageBox(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        // Going back on the main menu, with nothing open over it, is what brings up the question.
        game.Back();
        Take(studio, game, "question");
        game.Gui.GetGenericDialog()
            .SetIcon(ContentManager.GetIconSprite(GuiIcons.Error))
            .SetBody("{NoAdToDisplay}")
            .ConfirmToClose()
            .Open();
        Take(studio, game, "notice");
    }

    /// <summary>
    /// The warnings of a save that the disk refuses, a write that fails and a file that will not open, and what the quit dialog
    /// says after each.
    /// </summary>
    [Shot]
    public static void SaveTrouble(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        var save = DataFolder.PathOf(Save.DefaultFileName);
        // A directory now holds the name of the save plus ".tmp", so no file can be written under
        // it, and the save that follows fails.
        var obstacle = Directory.CreateDirectory(save + ".tmp");
        MainManager.SaveManager.SaveLocal();
        game.WaitFor(ElementNames.GenericMsgBox);
        Take(studio, game, "failed");
        game.Tap("WithImageNext");
        game.WaitFor(ElementNames.MainMenu);
        game.Back();
        Take(studio, game, "quit-while-failing");
        // Cleared before the restart, so that the second half is about the locked file alone.
        obstacle.Delete();

        // FileShare.None refuses other attempts to open the save while this handle lives, so the
        // restarted game cannot read it. The save must already exist, as FileMode.Open creates
        // nothing. The handle is released before the warning is waited for.
        using (File.Open(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart(killed: true);
        }

        game.WaitFor(ElementNames.GenericMsgBox);
        Take(studio, game, "unopened");
        game.Tap("WithImageNext");
        game.WaitForControl();
        game.QuitToMenu();
        game.Back();
        Take(studio, game, "quit-unopened");
    }

    [Shot]
    public static void Legal(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        game.Gui.OpenDialog(ElementNames.Eula);
        Take(studio, game, "terms");
        game.Back();
        var policy = game.Gui.OpenPrivacyPolicyScreen();
        Take(studio, game, "privacy-accepted");
        // Switches on the buttons of the popup that is already open, so both looks come from the
        // same instance.
        policy.ActivateElement<UiRect>(PrivacyPolicyPopup.ButtonsPart);
        Take(studio, game, "privacy-asking");
    }

    [Shot]
    public static void Waiting(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        game.Gui.OpenWaitingOverlay();
        Take(studio, game, "overlay");
    }

    private static void Take(Studio studio, GameDriver game, string name)
    {
        game.Run(0.7f);
        studio.Take(name);
    }
}
