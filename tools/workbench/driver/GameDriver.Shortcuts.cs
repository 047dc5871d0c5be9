using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

// Short cuts to a situation, for whoever is not testing the way there.
public sealed partial class GameDriver
{
    /// <summary>Starts a run at any stage of any world (0 is the tutorial), without waiting for it.</summary>
    /// <param name="level">Such as "garden/pond"; without one, the stage draws a level from its tier.</param>
    /// <param name="modifier">The position of a wild-mode modifier in the world's list.</param>
    public void StartRun(string? level = null, int world = 1, int stage = 2, int? modifier = null)
    {
        Worlds.WorldReached = world == 0 ? 0 : Math.Max(Worlds.WorldReached, world);
        Worlds.SelectedWorldIndex = Worlds.TranslateWorldIndexToSelectedWorld(world);
        WorldDataRecord played = Worlds.CurrentSelectedWorld;

        Game.StartingStageIndex = stage;
        Main.StartNewGame(modifier is { } index ? played.RunModifiers[index] : null, level);
        Game.StartingStageIndex = played.tiers[0].startingLevel;
    }

    /// <summary>The first stage of that kind in a world, wherever its tiers put it.</summary>
    public int FirstStageOf(TierType type, int world = 1) => Worlds.Worlds[world].tiers.First(tier => tier.tierType == type).startingLevel;

    /// <summary>Puts the cat somewhere, at rest.</summary>
    public void MoveCat(Vector2 position)
    {
        Player.Transform.Position = position;
        Player.WipeMovementForces();
    }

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

    /// <summary>Gives the cat power-ups as the shop would, by their file names, such as "big-heart".</summary>
    public void GivePowerups(params string[] ids)
    {
        foreach (string id in ids)
        {
            Player.playerStats.ActivatePowerup(DataAssets.Get<PlayerPowerup>($"powerups/{id}").Create());
        }
    }

    /// <summary>Declines whatever stands between the end of a run and its summary.</summary>
    public void GoOnToSummary()
    {
        const int MostPopupsOnTheWay = 3;
        for (int passed = 0; passed <= MostPopupsOnTheWay; passed++)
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
