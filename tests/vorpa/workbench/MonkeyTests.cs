/*
 * Breaks the game on purpose and checks that an Outing, the monkey's random play, reports it. A
 * handler on the host's Stepped event does the damage between frames, and Run returns the fault
 * found or null. Two more tests cover faults that appear only on quitting and the promise that a
 * seed repeats itself, without which a reported fault could not be replayed.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Tests;

/// <summary>The monkey's silence means something only if it cries out when the game is broken.</summary>
public class MonkeyTests
{
    /// <summary>
    /// The outing ends after this many frames; a fault not noticed by then fails the test.
    /// </summary>
    private const int MostFramesToNotice = 40_000;

    /// <summary>By the words with which each must be reported. They are done after every frame in which the cat is on stage.</summary>
    private static readonly Dictionary<string, Action<GameDriver>> Sabotage = new()
    {
        ["loose screw"] = game => game.Main.StartCoroutineAfterOneFrame(() => throw new InvalidOperationException("loose screw")),
        ["complains"] = _ => Log.Error("Something is amiss."),
        ["Not a number"] = game => game.Game.GameplayScreen.Transform.LocalRotation = float.NaN,
        ["outside"] = game => game.MoveCat(new Vector2(-500)),
        ["inside the ground"] = game => game.MoveCat(game.Game.SpawnPoint!.Transform.Position - new Vector2(0, 4)),
        ["plays on behind"] = game => game.Gui.ForceOpenGuiElement(game.Gui.GetDialog<Dialog>(ElementNames.Settings)),
        ["do not add up"] = _ => CurrencyManager.Instance.CurrencyAdd(Currency.HardCurrency, 1),
        ["loot has changed"] = game =>
            game.Player.TempInventory.AddCurrency(Currency.GameplayCurrency, Time.FrameCount % 2 == 0 ? 1 : -ShopPowerup.Balance),
        ["negative"] = game => game.Player.TempInventory.AddCurrency(Currency.TechItemCurrency, -1),
        ["neither given control nor asked"] = game => game.Main.ChangeState(MainManager.GameState.JumpIn),
        ["nor to a cat that aims"] = _ => InputManager.Instance.ResetCallbacks(),
        ["Time runs"] = game =>
        {
            // The pause comes first and the clock is started again after it, so time runs while
            // the game believes it is paused.
            game.Main.TryPauseGameplay();
            Time.Scale = 1;
        },
    };

    /// <summary>
    /// The keys are both the test cases and the words expected in the report, so a new entry in
    /// Sabotage is tested without further work.
    /// </summary>
    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void ItReportsEveryKindOfFault(string report)
    {
        using var outing = new Outing(seed: 3, new Coverage());
        outing.Game.Host.Stepped += () =>
        {
            // Prepared is asked first, so that the state is not read before the managers are up.
            if (MainManager.Prepared && outing.Game.State == MainManager.GameState.Gameplay)
            {
                Sabotage[report](outing.Game);
            }
        };

        // With no fault found the message is null, and the assertion fails as it should.
        Assert.Contains(report, outing.Run(MostFramesToNotice)?.Message);
    }

    [Fact]
    public void ItLooksAtTheLastQuitToo()
    {
        const int Frames = 600;
        using var outing = new Outing(seed: 3, new Coverage());
        outing.Game.Host.Stepped += () =>
        {
            // The component is put back whenever no scene holds one, so that one is there at the
            // last quit.
            if (Scenes.FindAll<BrokenOnQuit>().Count == 0)
            {
                new SceneObject("broken").Add<BrokenOnQuit>();
            }
        };

        Assert.Contains(BrokenOnQuit.Complaint, outing.Run(Frames)?.Message);
        // Enough frames must have passed, or the complaint could come from an earlier quit and not
        // from the one that ends the outing.
        Assert.True(outing.Frames >= Frames, "The app quit before the outing was over.");
    }

    [Fact]
    public void ASeedAlwaysPlaysTheSame()
    {
        Assert.Equal(Play(), Play());

        // Each call builds its own outing and coverage, so the second play cannot learn from the
        // first.
        static uint Play()
        {
            using var outing = new Outing(seed: 2, new Coverage());
            outing.Run(frames: 3000);
            return outing.Diary.Fingerprint;
        }
    }

    private sealed class BrokenOnQuit : Component
    {
        public const string Complaint = "cannot let go";

        protected override void OnQuit() => throw new InvalidOperationException(Complaint);
    }
}
