/*
 * Plays the game by drawing one antic after another from a weighted table. Outing calls Move in a
 * loop; Move first deals with a requested quit and with a long wait, then draws by the weights for
 * menus or for play. The antics send input or meddle with the host, and let time pass mostly
 * through Step, which advances the host by one frame. All parts of the class share the same game,
 * dice and diary. Choices come from the dice, so changing the table or the order of draws changes
 * what a seed plays.
 */
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>The worst player imaginable: it presses anything at any time, and most of all while something is changing.</summary>
public sealed partial class Monkey
{
    private const float LongestHitch = 2.5f;

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Diary diary;
    private readonly Antic[] antics;

    /// <summary>The usual length of a frame, until the next change of pace.</summary>
    private float frameSeconds = HeadlessHost.FrameSeconds;
    private bool stutters;

    public Monkey(GameDriver game, Dice dice, Diary diary)
    {
        this.game = game;
        this.dice = dice;
        this.diary = diary;
        antics =
        [
            new(TapButton, InMenus: 50, InPlay: 1.5f, InTransitions: 8),
            new(TapAnywhere, InMenus: 6, InPlay: 4, InTransitions: 2),
            new(Mash, InMenus: 6, InPlay: 1, InTransitions: 3),
            new(Drag, InMenus: 6, InPlay: 30, InTransitions: 2),
            new(DragWithInterruption, InMenus: 3, InPlay: 3, InTransitions: 1),
            new(TurnWheel, InMenus: 4, InPlay: 0.5f),
            new(Back, InMenus: 7, InPlay: 1.5f, InTransitions: 6),
            new(LookAway, InMenus: 2, InPlay: 1, InTransitions: 4),
            new(Resize, InMenus: 1, InPlay: 1),
            new(ChangePace, InMenus: 1, InPlay: 1),
            new(Hitch, InMenus: 1, InPlay: 1, InTransitions: 1),
            new(ChangeClock, InMenus: 1, InPlay: 0.2f),
            new(Relaunch, InMenus: 0.4f, InPlay: 0.4f, InTransitions: 0.7f),
            new(Dawdle, InMenus: 10, InPlay: 4),
            new(Pounce, InMenus: 8, InPlay: 2),
            new(SoberUp, InMenus: 1, InPlay: 2),
            new(LeapIntoRun, InMenus: 4, InPlay: 0),
            new(CallUpUnasked, InMenus: 1, InPlay: 0),
            new(LetPilotFly, InMenus: 0, InPlay: 8),
            new(TemptFate, InMenus: 0, InPlay: 9),
        ];
    }

    /// <summary>Raised once the app has been started again; true if it was killed.</summary>
    public event Action<bool>? Relaunched;

    private bool IsInPlay => MainManager.Prepared && game.State == GameState.Gameplay;

    /// <summary>Does one thing, which takes from no frame at all to a few hundred.</summary>
    public void Move()
    {
        // SoberUp also returns early on this flag, which leaves the restart to the next call.
        if (game.Host.Engine.QuitRequested)
        {
            Relaunch(killed: false);
        }

        // This call also renews lastOffer, so it has to come on every move. SoberUp throws a
        // Finding if it sees no way on, and that ends the outing.
        if (HasWaitedLong())
        {
            SoberUp();
        }

        dice.Pick(antics, Likelihood).Do();
    }

    /// <summary>
    /// While the app loads, IsInPlay is false and the menu weights apply. Weights count against
    /// their sum: in menus that is 112.4, so TapButton at 50 comes up about 44 times in 100.
    /// </summary>
    private float Likelihood(Antic antic) => IsInPlay ? antic.InPlay : antic.InMenus;

    private void Step()
    {
        // An uneven frame lasts up to three times the usual length: at 30 frames a second,
        // anything from 0 to 0.1 s.
        game.Host.Step(stutters ? frameSeconds * dice.Between(0f, 3f) : frameSeconds);
    }

    private void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
        }
    }

    /// <summary>Lets real seconds pass, or fewer if the condition comes true.</summary>
    private bool WaitUntil(Func<bool> condition, float seconds)
    {
        var deadline = Time.RealNow + seconds;
        while (!condition() && Time.RealNow < deadline)
        {
            Step();
        }

        // Asked again because the condition may have come true in the very last frame. It runs
        // many times, so it must not change anything.
        return condition();
    }

    private void Wait(float seconds) => WaitUntil(() => false, seconds);

    private void Dawdle() => Wait(dice.Between(0.1f, 1f));

    /// <summary>Waits for the next transition, and strikes just as it begins or ends.</summary>
    private void Pounce()
    {
        if (MainManager.Prepared)
        {
            var before = Situation.Of(game);
            WaitUntil(() => Situation.Of(game) != before, dice.Between(0.2f, 2f));
        }

        Step(dice.Between(0, 3));
        // Pounce has no weight in transitions, so it does not draw itself again.
        dice.Pick(antics, antic => antic.InTransitions).Do();
    }

    private void Resize()
    {
        var picture = Screen.PictureIn(dice.Inside(new Rect(120, 200, 2400, 2000))).Size;
        diary.Write($"resizes the picture to {picture}");
        game.Host.Send(InputEvent.Resized(picture));
        Step();
    }

    private void ChangePace()
    {
        // Repeats raise the odds: 60 comes up three times in eight, 30 twice.
        var rate = dice.Pick([6, 15, 30, 30, 60, 60, 60, 144]);
        frameSeconds = 1f / rate;
        stutters = dice.Chance(0.4f);
        diary.Write($"goes on at {rate} frames a second{(stutters ? ", unevenly" : "")}");
    }

    private void Hitch()
    {
        // One hitch in five takes no time at all, which any code that divides by the frame's
        // length has to bear.
        var seconds = dice.Chance(0.2f) ? 0 : dice.Between(0.1f, LongestHitch);
        diary.Write($"has a frame of {seconds:0.00} s");
        game.Host.Step(seconds);
    }

    private void ChangeClock()
    {
        // Some steps are negative, so the clock can also run backwards; 24 * 400 is 400 days
        // forward.
        var hours = dice.Pick([0.2, 1, 5, 30, 24 * 400, -1, -30]);
        diary.Write($"moves the clock by {hours} h");
        game.Host.Clock.Advance(TimeSpan.FromHours(hours));
    }

    private void Relaunch() => Relaunch(killed: dice.Chance(0.5f));

    private void Relaunch(bool killed)
    {
        diary.Write(killed ? "kills the app" : "quits the app");
        game.Host.Restart(killed);
        // Listeners hear of it only after the restart, so what they look at is the new app.
        Relaunched?.Invoke(killed);
        // HasWaitedLong compares this with Time.RealNow, so a time noted in the earlier app must
        // not carry over.
        lastOffer = 0;
        // One time in five the loading is left unfinished and the next moves strike during it,
        // which is why moves ask for MainManager.Prepared before they read the game's state.
        if (dice.Chance(0.8f))
        {
            game.FinishLoading();
        }
    }

    /// <summary>One thing that the monkey does, with its odds against the others.</summary>
    private sealed record Antic(Action Do, float InMenus, float InPlay, float InTransitions = 0);
}
