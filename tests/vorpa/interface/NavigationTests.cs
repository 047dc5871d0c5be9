/*
 * Tests the GUI manager's navigation between screens, popups and dialogs, mostly by issuing
 * requests at awkward moments and letting the game settle. GameDriver supplies a game standing in
 * the main menu, and requests go to its Gui or arrive as taps and Back. Many tests end in
 * AssertAtRest, which states the rules that must hold once nothing is moving. Others look at the
 * moments in between, such as the closing order or two overlapping screens.
 */
using Vorpa.Workbench;
using static QEL.Gui.GuiElement;

namespace Vorpa.Tests;

public class NavigationTests
{
    /// <summary>
    /// The names are split by level because screens, popups and dialogs are each opened by their
    /// own method. A name has to stand in the list of its level.
    /// </summary>
    private static readonly string[] ScreenNames = [ElementNames.MainMenu, ElementNames.ShopIAP, ElementNames.ShopPermanent];
    private static readonly string[] PopupNames = [ElementNames.LootboxContent, ElementNames.ShopOpenSC];
    private static readonly string[] DialogNames = [ElementNames.Settings, ElementNames.Eula, ElementNames.GenericMsgBox];

    [Fact]
    public void AnyJumbleOfRequestsEndsWithOneElementALevelAndTheTopOneTakingInput()
    {
        using var game = GameDriver.InMenu();
        var gui = game.Gui;
        // The fixed seed makes a failure repeatable. Pick draws from the same generator, also
        // inside delayed callbacks, so adding a request or a name changes the whole sequence that
        // follows.
        var random = new Random(7);
        (string Name, Action Run)[] requests =
        [
            ("screen", () => gui.Open(Pick(ScreenNames))),
            ("popup", () => gui.OpenPopup(Pick(PopupNames))),
            ("dialog", () => gui.OpenDialog(Pick(DialogNames))),
            ("close popup", () => gui.ClosePopup()),
            ("close dialog", () => gui.CloseDialog()),
            ("close popup, then open another", () => gui.ClosePopup(() => gui.OpenPopup(Pick(PopupNames)))),
            ("close dialog, then open a screen", () => gui.CloseDialog(() => gui.Open(Pick(ScreenNames)))),
            ("previous screen", gui.TryToOpenPreviousScreenFromStack),
            ("back", gui.OnBack),
        ];

        // The game is not reset between rounds, so each begins with whatever the previous one left
        // open. The story names only the requests of its own round.
        for (var round = 0; round < 300; round++)
        {
            var story = $"round {round}:";
            // Gives one to five requests. Two of the five frame choices are 0, so requests often
            // share a frame with the one before.
            for (var left = random.Next(1, 6); left > 0; left--)
            {
                var (name, run) = Pick(requests);
                var frames = Pick([0, 0, 1, 4, 10]);
                story += $" {name} (+{frames})";
                run();
                game.Host.RunFrames(frames);
            }

            // Sixteen steps of 0.1 give 1.6 seconds for running transitions and delayed callbacks
            // to finish before the check.
            for (var step = 0; step < 16; step++)
            {
                game.Host.Step(0.1f);
            }

            AssertAtRest(game, story);
        }

        T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    [Fact]
    public void AScreenWaitsForDialogPopupAndOldScreenToCloseAndIgnoresRivalsMeanwhile()
    {
        using var game = GameDriver.InMenu();
        var popup = game.Gui.OpenPopup(ElementNames.LootboxContent);
        var dialog = game.Gui.OpenDialog(ElementNames.Eula);
        game.WaitFor(ElementNames.Eula);
        // Listed in the order in which they must close: the dialog first, then the popup, and the
        // old screen last.
        GuiElement[] inTheWay = [dialog, popup, game.Gui.GetMainMenuScreen()];
        var callbacks = new List<string>();

        game.Gui.Open(ElementNames.ShopIAP, () => callbacks.Add("first"));
        // The first request is still waiting for its turn, so this one is dropped together with
        // its callback.
        game.Gui.Open(ElementNames.ShopPermanent, () => callbacks.Add("rival"));

        for (var next = 0; next < inTheWay.Length; next++)
        {
            // Everything later in the list must still be fully open when a wait begins. Once the
            // dialog has closed, for example, the main menu may not have started to leave. The
            // slice is empty in the last round.
            Assert.All(inTheWay[(next + 1)..], waiting => Assert.Equal(ElemState.Open, waiting.State));
            game.WaitUntil(() => inTheWay[next].IsInState(ElemState.Closed), "its turn to close");
        }

        game.WaitFor(ElementNames.ShopIAP);
        Assert.Equal(["first"], callbacks);

        game.Back();
        game.WaitFor(ElementNames.MainMenu);
        // Going back takes the main menu off the stack, so a further Back cannot lead to it again.
        Assert.False(game.Gui.IsOnScreenStack(game.Gui.GetMainMenuScreen()));
    }

    /// <summary>
    /// With 0 or 5 frames between requests the dialog is still coming in and stays above the popup.
    /// After 60 frames it is open, and the popup takes its place.
    /// </summary>
    [Theory]
    [InlineData("dialog, popup", 0, true)]
    [InlineData("dialog, popup", 5, true)]
    [InlineData("popup, dialog", 0, true)]
    [InlineData("other popup, dialog, popup", 0, true)]
    [InlineData("screen, dialog, popup", 0, true)]
    [InlineData("screen, popup, dialog", 0, true)]
    [InlineData("dialog, popup", 60, false)]
    public void APopupOpensUnderADialogThatIsComingInAndReplacesOneThatIsOpen(string order, int framesBetween, bool dialogStays)
    {
        using var game = GameDriver.InMenu();
        var gui = game.Gui;
        var requests = new Dictionary<string, Action>
        {
            ["screen"] = () => gui.Open(ElementNames.ShopIAP),
            ["dialog"] = () => gui.OpenDialog(ElementNames.GenericMsgBox),
            ["popup"] = () => gui.OpenPopup(ElementNames.LootboxContent),
            ["other popup"] = () => gui.OpenPopup(ElementNames.ShopOpenSC),
        };

        foreach (var request in order.Split(", "))
        {
            requests[request]();
            game.Host.RunFrames(framesBetween);
        }

        game.Run(2f);
        Assert.Equal(gui.GetPopup(ElementNames.LootboxContent), gui.GetCurrentPopup());
        Assert.Equal(dialogStays ? gui.GetDialog(ElementNames.GenericMsgBox) : null, gui.GetCurrentDialog());
        AssertAtRest(game, order);

        // In the last case no dialog is left, so this also checks that closing nothing does no
        // harm. Otherwise the popup underneath must become the top element and take input again.
        gui.CloseDialog();
        game.Run(1f);
        Assert.Equal(gui.GetCurrentPopup(), game.Top);
        AssertAtRest(game, "dialog closed");
    }

    [Fact]
    public void ReopeningOrReplacingAScreenRunsTheCallbackWhateverStateItWasIn()
    {
        using var game = GameDriver.InMenu();
        var opened = 0;

        game.Gui.Open(ElementNames.MainMenu, () => opened++);
        // No frame has run since the request: for a screen that is already open, the callback
        // comes before Open returns.
        Assert.Equal(1, opened);
        AssertAtRest(game, "reopened");

        // The next screen is opened from the close callback, when there is no open screen to
        // replace.
        game.Gui.Close(() => game.Gui.Open(ElementNames.ShopIAP, () => opened++));
        game.WaitFor(ElementNames.ShopIAP);
        Assert.Equal(2, opened);

        // With the stack cleared, Back has no screen to return to and must leave the shop open.
        game.Gui.ClearScreensStack();
        game.Back();
        game.Run(1f);
        Assert.True(game.IsShowing(ElementNames.ShopIAP));
        AssertAtRest(game, "back on an empty stack");
    }

    [Fact]
    public void ThePrivacyPolicyLeavesNothingBehindAndGivesTheScreenBack()
    {
        using var game = GameDriver.InMenu();
        var policy = game.Gui.OpenPrivacyPolicyScreen();
        Assert.Contains("stays on this computer", game.TextOf(PrivacyPolicyPopup.ContentPart));
        // Checked without waiting, so the policy has to be fully open and alone as soon as the
        // call returns.
        AssertAtRest(game, "policy shown");

        ((PrivacyPolicyPopup)policy).DeclinePrivacyPolicy();
        // Declining brings up a message with an image, and its next button leads back to the
        // policy. Only Ok returns to the menu.
        game.Tap("WithImageNext");
        game.WaitFor(ElementNames.PrivacyPolicy);
        game.Tap("Ok");

        Assert.True(game.IsShowing(ElementNames.MainMenu));
        AssertAtRest(game, "policy closed");
    }

    [Fact]
    public void ThePrivacyPolicyComesBackWhenAnotherPopupHasPushedItAside()
    {
        using var game = GameDriver.InMenu();
        game.Gui.OpenPrivacyPolicyScreen();
        game.Gui.OpenPopup(ElementNames.LootboxContent);
        game.WaitFor(ElementNames.LootboxContent);

        game.Back();

        // The screen behind the policy is bare and ignores Back: without the policy it would lead nowhere.
        game.WaitUntil(() => game.Top is PrivacyPolicyPopup { State: ElemState.Open }, "the policy again");
        game.Tap("Ok");
        Assert.True(game.IsShowing(ElementNames.MainMenu));
        AssertAtRest(game, "policy closed");
    }

    [Fact]
    public void ABrokenHookIsReportedAndTheElementStillOpens()
    {
        using var game = GameDriver.InMenu();
        var screen = game.Gui.screensContainer.Screen(
            "Broken",
            new GenericSingleScreen { onBeforeEnter = _ => throw new InvalidOperationException() });
        // Set before opening because the hook throws on purpose. The test then requires exactly
        // one recorded fault and a screen that still takes input.
        game.Host.ExpectFaults = true;

        game.Gui.Open(screen);
        game.WaitFor("Broken");

        Assert.Single(game.Host.Faults);
        Assert.True(screen.IsInteractable);
    }

    [Fact]
    public void ScreensMadeToOverlapAreBothShownForAWhile()
    {
        using var game = GameDriver.InMenu();
        var upgrades = game.Gui.Open(ElementNames.ShopPermanent)!;
        game.WaitFor(ElementNames.ShopPermanent);
        // Normally the old screen closes before the new one enters. With the flag on both screens
        // and the exit offset on the leaving one, the shop must already be entering while the
        // upgrades are still leaving.
        var shop = game.Gui.GetScreenByName(ElementNames.ShopIAP)!;
        (upgrades.animationWithTransition, shop.animationWithTransition, upgrades.onExitOffset) = (true, true, -0.08f);

        shop.Open();
        game.WaitUntil(() => shop.IsEntering, "the shop's entrance");
        Assert.True(upgrades.IsLeaving);

        game.WaitFor(ElementNames.ShopIAP);
        AssertAtRest(game, "overlap");
    }

    [Fact]
    public void TheWaitingOverlayBlursADialogAndKeepsBackFromIt()
    {
        using var game = GameDriver.InMenu();
        var dialog = game.Gui.OpenDialog(ElementNames.Settings);
        game.WaitFor(ElementNames.Settings);

        game.Gui.OpenWaitingOverlay();
        game.Back();
        // The dialog moves into the first layer while the overlay is up, which is why its Music
        // button cannot be tapped. Back must not close it, as the checks after the overlay show.
        Assert.True(dialog.Owner.IsWithin(game.Gui.firstLayer) && !game.CanTap("Music"));

        game.Gui.CloseWaitingOverlay();
        Assert.True(game.IsShowing(ElementNames.Settings) && game.CanTap("Music"));
        AssertAtRest(game, "waited");
    }

    [Fact]
    public void ABorrowedSharedPartGoesBackAsItWas()
    {
        using var game = GameDriver.InMenu();
        var counter = ReusablesManager.Instance.GetReusable(ElementNames.HardCounterNoButton)!.Owner;
        // Remembered before the popup borrows the counter, so that the return to this parent can
        // be checked.
        var home = counter.Parent;

        game.Gui.OpenPopup(ElementNames.ShopOpenSC);
        Assert.True(counter.IsActive && counter.IsWithin(game.Gui.popupsContainer));

        game.Gui.ClosePopup();
        // No time passes after ClosePopup, so the part has to be returned, inactive, by the call
        // itself rather than after the closing animation.
        Assert.Equal((home, false), (counter.Parent, counter.ActiveSelf));
    }

    [Fact]
    public void ToastsTakeTurnsWhileGameTimeStandsStill()
    {
        using var game = GameDriver.InMenu();
        var shown = new List<string>();
        foreach (var message in (string[])["first", "second"])
        {
            // The first callback sets the text and the second reads it back from the toast. If the
            // second message were filled in too early, the list would hold "second" twice.
            ToastManager.Instance.EnqueueToast(
                toast => toast.SetText(ToastManager.MessagePart, message),
                toast => shown.Add(toast.Part<TextApplier>(ToastManager.MessagePart).Text));
        }

        game.WaitUntil(() => ToastManager.Instance.ToastActions.Count == 0, "both toasts");

        Assert.Equal(["first", "second"], shown);
        AssertAtRest(game, "toasts");
    }

    /// <summary>
    /// States what must hold when navigation has settled, at whichever levels are open. The story
    /// goes into the failure text with the manager's status, so a failed random round can be
    /// followed.
    /// </summary>
    private static void AssertAtRest(GameDriver game, string story)
    {
        var gui = game.Gui;
        // A level with nothing open gives null, which OfType drops, so the count equals the number
        // of open levels.
        var current = new GuiElement?[] { gui.GetCurrent(), gui.GetCurrentPopup(), gui.GetCurrentDialog() }.OfType<GuiElement>().ToList();
        var shown = gui.GetAllElems<NavigatedElement>().Where(element => element.Owner.IsActive).ToList();
        var report = $"{story}\n{gui.GetGuiManagerStatus()}";

        // Comparing as sets catches both faults: an element left active that no level claims, and
        // a current element that is not shown.
        Assert.True(shown.ToHashSet<GuiElement>().SetEquals(current), report);
        Assert.True(gui.ElemToOpen == null && shown.TrueForAll(element => element.IsInState(ElemState.Open)), report);
        // Only the top element may take input. With a screen and a popup open, the popup must be
        // interactable and the screen must not.
        Assert.True(current.TrueForAll(element => element.IsInteractable == (element == game.Top)), report);
        // The comparison with 1 binds first: the blur has to be on when two or three levels are
        // open and off for a single one.
        Assert.True(gui.IsActiveBluringOverlay == current.Count > 1, report);
    }
}
