using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

// Short cuts to a situation, for whoever is not testing the way there.
public sealed partial class GameDriver
{
    /// <summary>Wins the stage, through its exit if it has one. What follows the win is left to play out.</summary>
    public void WinStage()
    {
        if (Scenes.FindWithTag(Tags.Exit) is { } exit)
        {
            MoveCat(exit.Require<Collider>().Bounds.Center);
        }
        else
        {
            Game.StartDelayedYouWinCoroutine(0f);
        }

        WaitUntil(() => State is GameState.YouWinStage or GameState.YouWinAmmoChallenge or GameState.YouWinWorld, "a win");
    }

    /// <summary>Wins the stage and waits for control in the next.</summary>
    public void AdvanceStage()
    {
        WinStage();
        if (State == GameState.YouWinAmmoChallenge)
        {
            WaitFor(ElementNames.AmmoChallengeSummary);
            Back();
        }

        WaitForControl();
    }

    /// <summary>Kills the cat past all its protection, and waits for the popup that follows.</summary>
    public void Die()
    {
        Player.Health = 0;
        Player.Die();
        WaitUntil(() => State != GameState.Gameplay && Top is Popup { State: GuiElement.ElemState.Open }, "the popup after a death");
    }

    /// <summary>Gives up the run from the pause popup and goes back to the main menu, past the popup of a first death.</summary>
    public void QuitToMenu()
    {
        Back();
        Tap("Menu");
        Tap("NormalNext");
        WaitUntil(() => IsShowing(ElementNames.FirstBlood) || IsShowing(ElementNames.MainMenu), "the end of the run");
        TryTap("Accept");
        WaitFor(ElementNames.MainMenu);
    }

    /// <summary>Declines whatever stands between the end of a run and its summary.</summary>
    public void GoOnToSummary()
    {
        const int MostPopupsOnTheWay = 3;
        for (var passed = 0; passed <= MostPopupsOnTheWay; passed++)
        {
            WaitUntil(() => Top is Popup { State: GuiElement.ElemState.Open }, "the next popup");
            if (IsShowing(ElementNames.GameEnd))
            {
                return;
            }

            Back();
        }

        throw new InvalidOperationException($"The summary never came.\n{Gui.GetGuiManagerStatus()}");
    }
}
