using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>A hold on the game that is running, in a window or not: what can be seen and done without letting a frame pass.</summary>
public class RunningGame
{
    public MainManager Main => MainManager.Instance;

    public GameManager Game => GameManager.Instance;

    public GuiManager Gui => GuiManager.Instance;

    public WorldsManager Worlds => WorldsManager.Instance;

    public Player Player => Game.player;

    public GameState State => Main.State;

    public PlayerProgressSave Progress => MainManager.SaveManager.PlayerProgressSave;

    /// <summary>The dialog, popup or screen in front.</summary>
    public GuiElement? Top => Gui.GetCurrentDialog() ?? (GuiElement?)Gui.GetCurrentPopup() ?? Gui.GetCurrent();

    /// <summary>Whether a drag would aim now.</summary>
    public bool HasControl => State == GameState.Gameplay && InputManager.Instance.TouchControllersEnabled && Gui.CurrentScreenFocused;

    /// <summary>Starts a run at any stage of any world (0 is the tutorial), without waiting for it.</summary>
    /// <param name="level">Such as "garden/pond"; without one, the stage draws a level from its tier.</param>
    /// <param name="modifier">The position of a wild-mode modifier in the world's list.</param>
    public void StartRun(string? level = null, int world = 1, int stage = 2, int? modifier = null)
    {
        Worlds.WorldReached = world == 0 ? 0 : Math.Max(Worlds.WorldReached, world);
        Worlds.SelectedWorldIndex = Worlds.TranslateWorldIndexToSelectedWorld(world);
        var played = Worlds.CurrentSelectedWorld;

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

    /// <summary>Gives the cat power-ups as the shop would, by their file names, such as "big-heart".</summary>
    public void GivePowerups(params string[] ids)
    {
        foreach (var id in ids)
        {
            Player.playerStats.ActivatePowerup(DataAssets.Get<PlayerPowerup>($"powerups/{id}").Create());
        }
    }
}
