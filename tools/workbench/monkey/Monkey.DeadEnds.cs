using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

// Now and then the monkey behaves, to see whether a patient player could go on from where it has got to.
public sealed partial class Monkey
{
    /// <summary>Longer than any chain of animations that the player has to sit through.</summary>
    private const float Patience = 20;
    private const float SecondsToAct = 0.5f;
    private const int MostTriesToGetOut = 60;

    /// <summary>When the game was last seen to wait for the player, in real seconds.</summary>
    private float lastOffer;

    private bool CanFly => game.HasControl && game.Player.IsInPlay && Time.Scale == 1;

    /// <summary>The display over a run does not count: being able to pause is no way on.</summary>
    private bool IsAsked =>
        game.Top is { State: GuiElement.ElemState.Open, IsInteractable: true } and not Gameplay && !game.Gui.IsGuiClickBlockerActive;

    private bool IsHome => game.State == GameState.Menu && IsAsked && game.IsShowing(ElementNames.MainMenu) && game.CanTap("Play");

    /// <summary>A restart cures most dead ends, so they must be looked into before the next one comes up.</summary>
    private bool HasWaitedLong()
    {
        if (MainManager.Prepared && (CanFly || IsAsked))
        {
            lastOffer = Time.RealNow;
        }

        return Time.RealNow - lastOffer > Patience / 2;
    }

    /// <summary>Finds its way to the main menu or to a cat that obeys.</summary>
    private void SoberUp()
    {
        diary.Write("sobers up");
        for (var tries = 0; tries < MostTriesToGetOut; tries++)
        {
            if (!WaitUntil(() => MainManager.Prepared && (CanFly || IsAsked), Patience))
            {
                throw DeadEnd($"For {Patience} s the game has neither given control nor asked anything");
            }

            if (game.Host.Engine.QuitRequested || IsHome || (CanFly && DragAims()))
            {
                return;
            }

            if (CanFly)
            {
                // No button is pressed here, because giving up the run is no way on.
                diary.Write("drags in vain");
            }
            else if (GameDriver.ButtonsInReach() is [_, ..] buttons && dice.Chance(0.5f))
            {
                Tap(Choose(buttons));
            }
            else
            {
                Back();
            }

            Wait(SecondsToAct);
        }

        throw DeadEnd($"{MostTriesToGetOut} calm tries have led neither to the menu nor to a cat that aims");
    }

    private bool DragAims()
    {
        var finger = game.Aim(towards: -Vector2.UnitY);
        var aims = game.Player.IsAiming;
        game.Release(finger);
        return aims;
    }

    private Finding DeadEnd(string evidence)
    {
        var where = MainManager.Prepared ? $"{Situation.Of(game)}, cat {game.Player.State}, time scale {Time.Scale}" : "Still loading";
        return new Finding($"Dead end. {evidence}.\n{where}");
    }
}
