using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>A paused game stands still, and a running one is not hidden behind a menu.</summary>
public sealed class PauseCheck(GameDriver game) : ICheck
{
    public void AfterFrame()
    {
        var isPaused =
            game.State is GameState.Pause or GameState.SilentPause or GameState.RevivePopup or GameState.Revive or GameState.FirstBlood;
        if (isPaused && Time.Scale > 0)
        {
            throw new Finding($"Time runs at {Time.Scale} in the state {game.State}.");
        }

        // A stage starts, under the vignette, while its screen is still on the way.
        var isPlaying = game.State == GameState.Gameplay && Time.Scale > 0 && game.Gui.ElemToOpen is not Gameplay;
        if (isPlaying && game.Top is { State: GuiElement.ElemState.Open } top and not Gameplay)
        {
            throw new Finding($"The stage plays on behind {top.Owner.Name}.");
        }
    }
}
