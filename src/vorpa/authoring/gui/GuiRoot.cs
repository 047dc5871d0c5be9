/*
 * Assembles the scene tree of the interface and fills in the GuiManager that runs it. There are
 * two layers: screens with their backgrounds below, and the blur with popups, dialogs and toasts
 * above. Within a layer the order of the calls is the order of drawing, so moving a line changes
 * what covers what. The containers must exist before AddElements, which passes them to the builder
 * of each group of screens.
 */
namespace Vorpa.Authoring;

/// <summary>The interface of the whole game: its layers from back to front, and the one list of its elements.</summary>
public static class GuiRoot
{
    public static GuiManager Build()
    {
        // A picture squarer than the one the screens were drawn for gains width rather than loses height.
        GuiManager.tabletDetectRatioFunc.Value = static () => 16f / 9f;

        // Stays inactive while it is being filled and is switched on at the end, when the manager
        // has its containers and elements.
        var root = new SceneObject("Gui", active: false);
        root.Add(new Canvas());
        var gui = root.Add(new GuiManager());
        root.Add(new ToastManager());
        root.Add(new SafeArea());

        var underBlur = root.Rect().Group("FirstLayer");
        gui.firstLayer = underBlur.Owner;
        MenuBackgrounds.Build(underBlur);
        gui.screensContainer = underBlur.Group("Screens").Owner;
        // Comes after the screens, so the shared parts lie over them, yet still under the blur.
        SharedParts.Build(underBlur);
        VignetteSetup.Build(underBlur);

        var overBlur = root.Rect().Group("SecondLayer");
        gui.secondLayer = overBlur.Owner;
        // First in the second layer, so it covers the whole first layer but none of the popups or
        // dialogs.
        AddBlur(gui, overBlur);
        gui.popupsContainer = overBlur.Group("Popups").Owner;
        gui.dialogsContainer = overBlur.Group("Dialogs").Owner;
        AddElements(gui.screensContainer, gui.popupsContainer, gui.dialogsContainer, overBlur.Group("Toasts").Owner);
        gui.waitingOverlay = WaitingOverlay(overBlur);
        gui.consoleGui = ConsoleWindow.Build(overBlur.Owner);
        // Built last, so that it lies over the console and the waiting overlay too. It is clear
        // but takes the pointer, and so blocks clicks without being seen.
        gui.guiClickBlocker = overBlur.Group("ClickBlocker").With(new Image { Color = Color.Clear, BlocksPointer = true }).Hidden().Owner;

        root.SetActive(true);
        return gui;
    }

    /// <summary>
    /// Each builder gets only the containers it fills; a new screen or dialog is entered here.
    /// </summary>
    private static void AddElements(SceneObject screens, SceneObject popups, SceneObject dialogs, SceneObject toasts)
    {
        MenuScreens.AddTo(screens, dialogs);
        UpgradesScreens.AddTo(screens, popups);
        StoreScreens.AddTo(screens, popups);
        LootboxPopups.AddTo(popups);
        ActiveChallengeScreen.Build(popups);
        CollectionScreen.Build(screens);
        CatLevelParts.LevelUp(dialogs);

        GameplayScreen.Build(screens);
        PowerupShopScreen.Build(screens);
        RunPopups.AddTo(popups, dialogs);
        ChallengeToasts.Build(toasts);

        MessageBox.AddTo(dialogs);
        SettingsDialog.AddTo(dialogs);
        LegalScreens.AddTo(screens, popups, dialogs);
        ServiceScreens.StoreReview(dialogs);
    }

    private static void AddBlur(GuiManager gui, UiRect layer)
    {
        var blur = layer.Group("Blur").With(new Blur()).Hidden();
        gui.bluringOverlay = blur.Owner;
        // The manager calls the fader's Toggle, which has both the blur and the tint to work with.
        gui.customToggleBluringOverlayAction = blur.With(new BlurFader { blur = blur, veil = Palette.Outline.WithAlpha(0.62f) }).Toggle;
    }

    private static WaitingOverlayBase WaitingOverlay(UiRect layer)
    {
        var overlay = layer.Group("WaitingOverlay").Hidden();
        // Clear, but it takes the pointer, so nothing behind can be pressed while the overlay is
        // up.
        overlay.With(new Image { Color = Color.Clear, BlocksPointer = true });
        overlay.With(new VisibilityGroup());
        return overlay.With(new WaitingOverlayBase { waitingCircle = overlay.Icon(Icons.Paw, 180) });
    }
}
