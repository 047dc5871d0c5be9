/*
 * Checks that message boxes do not carry over actions, texts or layout from an earlier message.
 * Both tests ask the GUI for the generic dialog repeatedly, fill it differently each time and
 * answer it with Back or a tap.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class MessageBoxTests
{
    [Fact]
    public void BackDoesWhatThisMessageSaysAndNeverWhatTheLastOneDid()
    {
        using var game = GameDriver.InMenu();
        var answers = new List<string>();

        Ask(box => box.ConfirmToClose(() => answers.Add("accepted")));
        // Back must not count as confirming, so this message adds no answer. A leftover action
        // from the first message would show up as a second "accepted".
        Ask(box => box.SetNext(() => answers.Add("confirmed by accident")));
        // When both are given, the cancel action wins over ConfirmToClose.
        Ask(box => box.ConfirmToClose(() => answers.Add("not this")).SetCancel(() => answers.Add("cancelled")));
        Assert.Equal(["accepted", "cancelled"], answers);
        Assert.Null(game.Gui.GetCurrentDialog());

        // Without its close button the box ignores Back and stays open.
        Ask(box => box.SetCloseButtonActive(false));
        Assert.True(game.IsShowing(ElementNames.GenericMsgBox));

        // Opens one message and presses Back once it is showing. The final half second lets it
        // close before the next message is filled.
        void Ask(Action<GenericMsgBox> fill)
        {
            var box = game.Gui.GetGenericDialog();
            fill(box);
            box.Open();
            game.WaitFor(ElementNames.GenericMsgBox);
            game.Back();
            game.Run(0.5f);
        }
    }

    [Fact]
    public void AMessageThatReplacesAnotherKeepsItsOwnLayerTextAndCancelAction()
    {
        using var game = GameDriver.InMenu();
        var cancelled = false;
        game.Gui.GetGenericDialog().SetIcon(ContentManager.GetIconSprite(GuiIcons.Error)).SetBody("old").Open();
        game.WaitFor(ElementNames.GenericMsgBox);
        Assert.True(game.Shows("WithImageBody") && !game.Shows("NormalBody") && !game.Shows("WithImageCancel"));

        // The first message has an icon and uses the WithImage parts; this one has none and must
        // switch to the Normal parts, now with a cancel button.
        game.Gui.GetGenericDialog(cancelButtonVisible: true).SetBody("{Continue}").SetCancel(() => cancelled = true).Open();
        game.WaitFor(ElementNames.GenericMsgBox);
        Assert.Equal("Continue", game.TextOf("NormalBody"));
        game.Tap("NormalCancel");

        game.WaitUntil(() => cancelled, "the cancel action");
    }
}
