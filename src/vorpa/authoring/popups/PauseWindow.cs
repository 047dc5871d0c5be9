/*
 * Builds the pause popup as three pages in one book, with the main page in the middle at the
 * start. Build makes three empty markers, then the pages, and then four animation groups that each
 * move two pages from marker to marker. The popup holds these groups, and the page buttons call
 * its methods to change pages; only the resume button goes to GuiNavigation instead.
 */
namespace Vorpa.Authoring;

/// <summary>The pause: three pages side by side, with the power-ups' details to the left and the challenge to the right.</summary>
public static class PauseWindow
{
    /// <summary>
    /// More than the book's width of 1080, so a page to the side is clear of the middle one. The
    /// details, 1040 wide, end 1500 - 520 = 980 from the centre, beyond the book's edge at 540.
    /// </summary>
    private const float PageDistance = 1500;
    private const float SlideSeconds = 0.25f;

    public static void Build(SceneObject layer)
    {
        var popup = layer.Popup(ElementNames.Pause, new PausePopup());
        var navigation = popup.With(new GuiNavigation());

        var book = popup.TallPage();
        var left = book.Part("Left").At(-PageDistance, 0);
        var middle = book.Part("Middle");
        var right = book.Part("Right").At(PageDistance, 0);
        var main = MainPage(book, popup, navigation);
        var challenge = ChallengePage(book, popup);
        var details = DetailsPage(book, popup);

        // Each slide moves the main page one way and brings its neighbour in behind it. For the
        // challenge, main goes left while the challenge comes from the right to the middle, and
        // "Pause" undoes that. The details come from the left, so main gives way to the right.
        popup.challengePanel = Slide("Challenge", main, left, challenge, middle);
        popup.pausePanel = Slide("Pause", main, middle, challenge, right);
        popup.powerupPanelShow = Slide("ShowDetails", main, right, details, middle);
        popup.powerupPanelHide = Slide("HideDetails", main, middle, details, left);

        QelUiAnimationsWrapper Slide(string name, UiRect page, UiRect place, UiRect neighbour, UiRect neighbourPlace) =>
            popup.AnimationGroup(name).Plays(page, Go(place)).Plays(neighbour, Go(neighbourPlace));

        // A page that is out of sight is faded out too, so that it is not drawn.
        AnimationPoint Go(UiRect place) => Pose.MoveTo(place, SlideSeconds).AndFade(place == middle ? 1 : 0);
    }

    private static UiRect MainPage(UiRect book, PausePopup popup, GuiNavigation navigation)
    {
        var page = book.Part("Main");
        // Passing the page stops FittedWindow from making a tall page of its own. It then looks
        // upwards for the ShrinkToFit, which sits on the book, so the page has to be in the book
        // already. The whole book thus shrinks by the height of this window.
        var window = popup.FittedWindow("{PauseHeader}", page: page);
        window.Part("Portrait").Sized(RunParts.InnerWidth, 270).Character(CatPoses.Rig, 1.9f, CatPoses.Ready).At(0, -30);
        popup.currentRunModifierIconName = window.ModifierName();
        window.Loot();
        // Tappable gives each icon a button, through which a power-up can be picked for the
        // details page.
        popup.activePowerupsPanel = window.Powerups(tappable: true);

        window.Gap(4);
        window.Button("{PauseResume}", Tint.Green, navigation.UnPause, 620, 170, Icons.Play).Named("Resume");
        var more = window.Row(spacing: 40);
        more.IconButton(Icons.Home, Tint.Red, popup.OnClickTryToGoToMenu).Named("Menu");
        more.IconButton("menu/challenges", Tint.Gold, popup.OnClickGoToChallenge).Named("Challenge");
        more.IconButton(Icons.Gear, Tint.Blue, popup.OnClickOpenSettings).Named("Settings");
        return page;
    }

    private static UiRect ChallengePage(UiRect book, PausePopup popup)
    {
        // Starts at the same place as the right marker, to which the "Pause" slide returns it.
        var page = book.Part("Challenge").At(PageDistance, 0);
        var board = page.Panel(Surface.Board);
        board.Ribbon("", Tint.Gold, 770).Pinned(Align.Top, 0, 4).ItsText().Named(ChallengeView.Header);
        // Has to come after the ribbon and before the slots. Stacking takes the children present
        // at that moment out of the layout, so the ribbon keeps its pinned place and what follows
        // is stacked below it.
        board.Stacking();
        popup.tasksSlots = ChallengeParts.Slots(board, RunParts.InnerWidth);
        board.Button("{PauseBack}", Tint.Blue, popup.OnClickGoToPause, 420, 136, Icons.Back).Named("BackToPause");
        return page;
    }

    private static UiRect DetailsPage(UiRect book, PausePopup popup)
    {
        var page = book.Part("Details").At(-PageDistance, 0);
        // Nothing is stacked on this page, so the positions are set by hand. The collection
        // reaches down to 90 - 750 = -660, and the button below it begins at -780 + 68 = -712.
        popup.powerupCollectionPanel = CollectionScreen.Panel(page.Part("Collection").Sized(1040, 1500).At(0, 90));
        page.Button("{PauseBack}", Tint.Blue, popup.OnClickHidePowerupPanel, 420, 136, Icons.Back).At(0, -780).Named("HideDetails");
        return page;
    }
}
