/*
 * Fills two layers for the start of a run: the main menu and the wild-mode screen go on the one
 * for screens, and two dialogs on the one for dialogs. AddTo leaves the screens to their own
 * builders and makes the dialogs here, each closed by its own Close method.
 */
namespace Vorpa.Authoring;

/// <summary>The screens from which runs start, and the dialogs that open over them.</summary>
public static class MenuScreens
{
    public static void AddTo(SceneObject screens, SceneObject dialogs)
    {
        MainMenuScreen.Build(screens);
        WildModeMenu.Build(screens);
        WorldLocked(dialogs);
        WelcomeToWildMode(dialogs);
    }

    private static void WorldLocked(SceneObject layer)
    {
        var dialog = layer.Dialog(ElementNames.WorldLocked, new Dialog());
        var window = dialog.FittedWindow("{LockedHeader}", tint: Tint.Violet, onClose: dialog.Close);
        window.Icon(Icons.Lock, 220).Rocking();
        // Left without text. It is known by the name that MainMenu defines, so the two have to
        // stay in step.
        window.Paragraph(lines: 3).Named(MainMenu.LockedDialogBodyPart);
        window.Button("{Ok}", onClick: dialog.Close, width: 420).Named("Ok");
    }

    private static void WelcomeToWildMode(SceneObject layer)
    {
        var dialog = layer.Dialog(ElementNames.WelcomeToWildMode, new Dialog());
        // No onClose is passed here, so the accept button is the one control built below that
        // closes the dialog.
        var window = dialog.FittedWindow("{WildModeWelcomeHeader}", tint: Tint.Violet);
        var stage = window.Spotlight(340, Palette.Magenta.Highlight);
        stage.Icon("menu/wild", 190).At(-250, -20).Turned(12).Pulsing();
        stage.Picture("shop/boxes/wild").Sized(220, 220).At(260, -30).Rocking();
        stage.Character(CatPoses.Rig, 2.1f, CatPoses.Cheer).At(10, -50);
        window.Paragraph("{WildModeWelcomeText}", 46, lines: 5);
        window.Button("{WildModeWelcomeAccept}", onClick: dialog.Close).Named("Ok");
    }
}
