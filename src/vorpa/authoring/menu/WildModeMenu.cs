/*
 * Builds the wild-mode screen and wires its parts into view objects. Build registers the screen,
 * adds one list entry for each run modifier in the content data, and then has Details make the
 * board for the selected one. The board holds the parts for the locked, unlocked and completed
 * states all at once, one on top of another, and the view keeps a reference to each so that it can
 * switch between them. Name, Description, Hollow, Record and Note keep the parts of these states
 * aligned.
 */
namespace Vorpa.Authoring;

/// <summary>The wild-mode screen: a row of modifiers over a board that tells of the selected one.</summary>
public static class WildModeMenu
{
    /// <summary>
    /// The description (940 - 140 = 800) and the hollows (940 - 120 = 820) follow this width. The
    /// name's 580 and the notes' 510 are fixed and have to be adapted by hand.
    /// </summary>
    private const float BoardWidth = 940;

    public static void Build(SceneObject layer)
    {
        var screen = new WildModeScreen
        {
            stackable = true,
            screenBackground = ElementNames.MainMenu,
            ambientSoundAudioClip = AudioClipNames.ambientDefault,
        };
        layer.Screen(ElementNames.WildMode, screen, ElementNames.BackButton, ElementNames.SoftCounter, ElementNames.HardCounter);
        screen.onExit = null;
        screen.Veil(Palette.Violet.Shade.WithAlpha(0.72f));

        var page = screen.TallPage();
        page.Ribbon("{WildModeTitle}", Tint.Violet).At(0, 680);
        screen.headerText = page.Tag("{MainMenuWorld{0}}", Tint.Teal, 250, 66).At(0, 590).ItsText();

        var list = page.Row(spacing: 26).At(0, 410);
        // The content data has to be available when the screen is built, because the number of
        // entries is settled here. With no modifiers the row stays empty.
        var modifiers = ContentManager.OpenContentData<RunModifiersContentData>()!.runModifiers.Count;
        for (var index = 0; index < modifiers; index++)
        {
            // Entries are added in index order, so a view's place in the list matches the number
            // in its button's name.
            screen.modifiersOnListViews.Add(Entry(list, index));
        }

        screen.selectedModifierView = Details(page);
    }

    private static RunModifierOnListView Entry(RowLayout list, int index)
    {
        var button = list.CustomButton(214, 214).Named($"Modifier{index}");
        // Both animations scale this group and not the button, so the button keeps its size and
        // its place in the row.
        var lifted = button.Group("Lifted");
        lifted.Animation(RunModifierOnListController.HideTrigger, Pose.Scale(0.86f, 0.12f));
        // The indicator is created without a sprite. The view gets the gift and the tick next to
        // it as the two pictures to choose from.
        return button.With(new RunModifierOnListView
        {
            selectButton = button,
            ejectAnimation = lifted.Animation(RunModifierOnListController.EjectTrigger, Pose.Scale(1.1f, 0.22f, Easing.easeOutBack)),
            iconViewController = lifted.ModifierIcon(214),
            indicatorImage = lifted.Icon(size: 88).Pinned(Align.TopRight, -18, -14),
            rewardIndicatorSprite = Sprites.Get("menu/gift"),
            completedIndicatorSprite = Sprites.Get(Icons.Yes),
        });
    }

    private static SelectedRunModifierView Details(UiRect page)
    {
        var board = page.Panel(Surface.Board, BoardWidth, 860).At(0, -180);
        // The name and the description are each made twice at the same spot, in normal and in
        // locked colours, so only one of each pair should show. The fields for the panels and
        // buttons are filled in below.
        var view = board.With(new SelectedRunModifierView
        {
            rewardAvailableToUnlockInfo = "{WildModeRewardToWin}",
            rewardToCollectInfo = "{WildModeRewardToCollect}",
            iconViewController = board.ModifierIcon(200).Pinned(Align.TopLeft, 170, -165),
            nameText = Name(board),
            nameTextLocked = Name(board).Colored(Palette.Grey.Highlight),
            descText = Description(board),
            descTextLocked = Description(board).Colored(Palette.Grey.Shade),
        });

        var locked = Hollow(board, "LockedPanel", Icons.Lock);
        view.lockedPanel = locked.Owner;
        view.howToUnlockText = Note(locked, "{WildModeHowToUnlock{0}}", 3, 0);

        // Even with a null icon Hollow creates the image, only without a picture. ItsIcon then
        // fetches it as the place for the reward's icon.
        var unlocked = Hollow(board, "UnlockedPanel", icon: null);
        view.unlockedPanel = unlocked.Owner;
        view.rewardIconImage = unlocked.ItsIcon().Rocking();
        view.rewardText = Note(unlocked, "", 2, 36);
        view.topStageText = Note(unlocked, "{WildModeTopStage{0}}", 1, -66).Colored(Palette.Violet.Shade);

        var completed = Hollow(board, "CompletedPanel", Icons.Trophy);
        view.completedPanel = completed.Owner;
        view.timesCompleted = Record(completed, "{WildModeTimesCompleted{0}}", 64, 70).Named("TimesCompleted");
        view.topTime = Record(completed, "{WildModeTopTime{0}{1}{2}}", 130, -36).Named("TopTime");

        // The three buttons share one position, so they cover one another unless only one is
        // active. None gets a click handler here. The first two are stored as buttons, the locked
        // one only as an object to show or hide.
        var action = page.Part("Action").At(0, -750);
        view.playBottomButton = action.Button("{Play}", Tint.Green, null, 600, 180, Icons.Play).Named("PlayModifier");
        view.rewardToCollectBottomButton = action.Button("{WildModeClaim}", Tint.Gold, null, 600, 180, "menu/gift")
            .Pulsing()
            .Named("Claim");
        view.lockedButtomButton = action.Button("{WildModeLocked}", Tint.Grey, null, 600, 180, Icons.Lock).Named("Locked").Owner;
        return view;
    }

    private static TextApplier Name(Image board) => board.Title(size: 84).Wide(580).Aligned(Align.Left).Pinned(Align.TopLeft, 595, -165);

    private static TextApplier Description(Image board) =>
        board.Paragraph(size: 48, lines: 4).Wide(BoardWidth - 140).Pinned(Align.Top, 0, -395);

    /// <summary>
    /// The same size and position for each state, so the board does not shift when the state
    /// changes. The texts take 510 at the right with a margin of 30, which leaves 820 - 540 = 280
    /// for the icon of 200.
    /// </summary>
    private static Image Hollow(Image board, string name, string? icon)
    {
        var hollow = board.Panel(Surface.Inset, BoardWidth - 120, 270).At(Align.Bottom, 0, 70).Named(name);
        hollow.Icon(icon, 200).Pinned(Align.Left, 140);
        return hollow;
    }

    private static TextApplier Record(Image hollow, string text, float height, float y) =>
        hollow.Caption(text, 50).Sized(510, height).Aligned(Align.Left).At(Align.Right, -30, y);

    private static TextApplier Note(Image hollow, string text, int lines, float y) =>
        hollow.Paragraph(text, 46, lines).Wide(510).Aligned(Align.Left).At(Align.Right, -30, y);
}
