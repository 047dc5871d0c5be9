namespace Vorpa.Workbench;

/// <summary>One seed's worth of monkeying: a save, a few minutes of abuse, and every check after every frame.</summary>
public sealed class Outing : IDisposable
{
    private readonly int seed;
    private readonly Coverage coverage;
    private readonly StartingSave start;
    private readonly Monkey monkey;
    private readonly LogCheck logCheck;
    private readonly ICheck[] checks;
    private MainManager? followed;
    private Situation situation;

    public Outing(int seed, Coverage coverage, TextWriter? trace = null)
    {
        this.seed = seed;
        this.coverage = coverage;
        var dice = new Dice(seed);
        start = dice.Pick(StartingSave.All);
        Diary = new Diary(trace);
        Game = GameDriver.Launch(start.Preparation(dice), options => options with { Seed = seed });
        monkey = new Monkey(Game, dice, Diary);
        logCheck = new LogCheck(Game);
        checks = [logCheck, new NumbersCheck(Game), new CatCheck(Game), new PauseCheck(Game), new PurseCheck(Game, monkey)];
        Game.Host.Stepped += AfterFrame;
    }

    public GameDriver Game { get; }

    public Diary Diary { get; }

    public int Frames => Diary.Frame;

    /// <summary>Plays at least that many frames. A longer run of the same seed begins exactly as a shorter one.</summary>
    /// <returns>What went wrong, if anything did.</returns>
    public Exception? Run(int frames)
    {
        try
        {
            while (Frames < frames)
            {
                monkey.Move();
            }

            // Quitting runs the game's code too, and nothing would look at what it logs once the outing is over.
            Game.Host.Engine.Dispose();
            logCheck.AfterFrame();
            return Game.Host.Faults.FirstOrDefault();
        }
        catch (Exception fault)
        {
            return fault;
        }
    }

    public void Dispose() => Game.Dispose();

    public override string ToString() => $"seed {seed,-6} {start.Name,-9} {Frames,6} frames  fingerprint {Diary.Fingerprint:x8}";

    private void AfterFrame()
    {
        Diary.Frame++;
        if (!MainManager.Prepared)
        {
            return;
        }

        // Some states come and go within a frame, so looking between frames is not enough.
        if (followed != Game.Main)
        {
            followed = Game.Main;
            followed.StateChanged += coverage.Note;
        }

        if (Situation.Of(Game) is var now && now != situation)
        {
            situation = now;
            Diary.Write($"    {now}, cat at {Game.Player.Transform.Position:0.00}");
            coverage.Note(Game);
        }

        foreach (var check in checks)
        {
            check.AfterFrame();
        }
    }
}
