using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>Boots the real game without a window and plays it as a player would. Tests, shots and bots share it.</summary>
/// <example>
/// <code>
/// using var game = GameDriver.InMenu(save => save.Holding(Currency.HardCurrency, 50));
/// game.Tap("Play");
/// game.WaitForControl();
/// game.Shoot(towards: -Vector2.UnitY);
/// </code>
/// </example>
public sealed partial class GameDriver : RunningGame, IDisposable
{
    /// <summary>Longer than any loading screen, taken in one step.</summary>
    private const float LoadingSeconds = 3f;

    private GameDriver(Action<FullSave>? prepare, Func<EngineOptions, EngineOptions>? configure, VorpaApp? app)
    {
        Host = new HeadlessHost(app ?? new VorpaApp(), configure);
        if (prepare is not null)
        {
            // Nothing reads the file before the loading screen has gone.
            var save = new FullSave();
            prepare(save);
            SaveSystem<FullSave>.SaveToStorage(save);
        }
    }

    public HeadlessHost Host { get; }

    /// <summary>Launches the app and leaves it on the loading screen; without a prepared save, as on a new computer.</summary>
    public static GameDriver Launch(
        Action<FullSave>? prepare = null,
        Func<EngineOptions, EngineOptions>? configure = null,
        VorpaApp? app = null) =>
        new(prepare, configure, app);

    /// <summary>A new player, in control of the cat in the first teaching stage.</summary>
    public static GameDriver InTutorial(Func<EngineOptions, EngineOptions>? configure = null)
    {
        var game = Launch(configure: configure);
        game.FinishLoading();
        game.WaitForControl();
        return game;
    }

    /// <summary>A player who has the tutorial and every hint behind them, in the main menu.</summary>
    /// <param name="prepare">Changes that player's save further; see <see cref="SavePresets"/>.</param>
    public static GameDriver InMenu(
        Action<FullSave>? prepare = null,
        Func<EngineOptions, EngineOptions>? configure = null,
        VorpaApp? app = null)
    {
        var game = Launch(
            save =>
            {
                save.PastTutorial();
                prepare?.Invoke(save);
            },
            configure,
            app);
        game.FinishLoading();
        game.WaitFor(ElementNames.MainMenu);
        return game;
    }

    /// <summary>The same player, in control of the cat in a run; see <see cref="RunningGame.StartRun"/>.</summary>
    public static GameDriver InRun(
        string? level = null,
        int world = 1,
        int stage = 2,
        Action<FullSave>? prepare = null,
        Func<EngineOptions, EngineOptions>? configure = null,
        VorpaApp? app = null)
    {
        var game = InMenu(prepare, configure, app);
        game.StartRun(level, world, stage);
        game.WaitForControl();
        return game;
    }

    public int Balance(CurrencyManager.Currency currency) => CurrencyManager.Instance.CurrencyGet(currency);

    /// <summary>Hurries through the loading screen.</summary>
    public void FinishLoading()
    {
        Host.Step();
        Host.Step(LoadingSeconds);
        Host.RunUntil(() => MainManager.Prepared && Scenes.Named(MainManager.loadingSceneName) is null);
    }

    /// <summary>Starts the app again on the same data, through the loading screen. A killed app writes nothing first.</summary>
    public void Restart(bool killed = false)
    {
        Host.Restart(killed);
        FinishLoading();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Host.Run(seconds);

    public void WaitFor(GameState state, float seconds = 15f) => WaitUntil(() => State == state, $"the state {state}", seconds);

    /// <summary>Waits until the screen, popup or dialog of that name is fully open and in front.</summary>
    public void WaitFor(string elementName, float seconds = 15f) => WaitUntil(() => IsShowing(elementName), elementName, seconds);

    /// <summary>Waits until the cat can be aimed, sitting through any transition, intro or tasks box.</summary>
    public void WaitForControl(float seconds = 15f) => WaitUntil(() => HasControl, "control of the cat", seconds);

    public bool IsShowing(string elementName) => Top is { State: GuiElement.ElemState.Open } top && top.GetGUIElemName() == elementName;

    public void WaitUntil(Func<bool> condition, string awaited, float seconds = 15f)
    {
        if (!Host.TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Waited {seconds} s in vain for {awaited}.\nState: {State}\n{Gui.GetGuiManagerStatus()}");
        }
    }

    public void Dispose() => Host.Dispose();
}
