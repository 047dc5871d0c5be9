using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

// The licence, the privacy policy and the review prompt are there for whoever wants to show them, and no button of the game does.
// The monkey calls them up itself, so that their buttons get their share of abuse.
public sealed partial class Monkey
{
    private void CallUpUnasked()
    {
        if (!MainManager.Prepared || game.State != GameState.Menu || !IsAsked)
        {
            return;
        }

        var (name, open) = dice.Pick<(string, Action)>(
        [
            (ElementNames.Eula, () => game.Gui.OpenDialog(ElementNames.Eula)),
            (ElementNames.PrivacyPolicy, () => game.Gui.OpenPrivacyPolicyScreen()),
            (ElementNames.StoreReview, () => StoreReviewHelper.Show(force: true)),
        ]);
        diary.Write($"calls up {name}");
        open();
        Step();
    }
}
