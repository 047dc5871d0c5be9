/*
 * Plays the game with the bot and turns the outcome into an exit code. Run first plays the careers
 * and looks for complaints about the balance, then lets TryLevels attempt the levels one by one.
 * Both take a list of setups, functions that put a seed and a content folder into the engine's
 * options, so each game is launched from its own.
 */
using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>Lets the bot play whole careers, and then every level.</summary>
internal sealed class AutoplayCommand : Command
{
    private readonly Option<string> only = new("--only") { Description = "No careers, and only the levels whose name contains this." };
    private readonly Option<int> careers = new("--careers") { Description = "How many careers to play.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> runs = new("--runs")
    {
        Description = "Where to cut each career short.",
        DefaultValueFactory = _ => Career.MostRuns,
    };
    private readonly Option<int> trials = new("--trials")
    {
        Description = "How often each level must be won; 0 leaves the levels out.",
        DefaultValueFactory = _ => 3,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Of the first career and trial; the others count on from it.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<DirectoryInfo> content = ContentFolderOption.For("try");

    public AutoplayCommand()
        : base("autoplay", "Let a bot play the game through pointer input.")
    {
        Add(only);
        Add(careers);
        Add(runs);
        Add(trials);
        Add(seed);
        Add(content);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var filter = arguments.GetValue(only);
        // A filter sets the number of careers to 0. ConvertAll plays them all here, before the
        // first level is tried.
        var soundCareers = Setups(filter is null ? arguments.GetValue(careers) : 0)
            .ConvertAll(setup => PlayCareer(setup, arguments.GetValue(runs)));
        // Zero trials count as success and must not reach TryLevels, which needs at least one
        // setup.
        var levelsCleared = arguments.GetValue(trials) == 0 || TryLevels(filter ?? "", Setups(arguments.GetValue(trials)));
        return levelsCleared && !soundCareers.Contains(false) ? 0 : 1;

        // Seeds count up from --seed: with 5 and three trials they are 5, 6 and 7. Careers and
        // trials both begin at the same seed.
        List<Func<EngineOptions, EngineOptions>> Setups(int count) => [.. Enumerable.Range(arguments.GetValue(seed), count).Select(Setup)];

        Func<EngineOptions, EngineOptions> Setup(int ownSeed) =>
            options => options with { Seed = ownSeed, ContentFolder = arguments.GetValue(content)?.FullName ?? options.ContentFolder };
    }

    private static bool PlayCareer(Func<EngineOptions, EngineOptions> setup, int runs)
    {
        using var game = GameDriver.Launch(configure: setup);
        var career = new Career(game);
        career.Play(runs, run => Console.WriteLine($"run {career.Runs.Count,2}: {run}"));

        // World 0 is left out: with four entries this covers worlds 1, 2 and 3. A world never won
        // is shown as "-".
        var wins = Enumerable.Range(1, game.Worlds.Worlds.Count - 1)
            .Select(world => $"world {world} won in run {career.RunsToWin(world)?.ToString() ?? "-"}");
        Console.WriteLine($"career {game.Host.Options.Seed}: a fresh cat reached stage {career.Runs[0].Stage}, {string.Join(", ", wins)}");

        // Complaints do not stop the career; they are printed and make it count as unsound.
        var complaints = career.Complaints().ToList();
        complaints.ForEach(complaint => Console.WriteLine($"OUT OF BALANCE: {complaint}"));
        return complaints.Count == 0;
    }

    private static bool TryLevels(string filter, List<Func<EngineOptions, EngineOptions>> setups)
    {
        List<LevelSlot> slots;
        // This game is only there so that the levels can be listed, and it is closed before the
        // trials launch their own.
        using (GameDriver.InMenu(configure: setups[0]))
        {
            slots = LevelSlot.All().FindAll(slot => slot.Level.Contains(filter));
        }

        var cleared = 0;
        foreach (var slot in slots)
        {
            var attempts = setups.ConvertAll(setup => LevelTrial.Run(slot, setup));
            Console.WriteLine($"{slot.Level,-30} stage {slot.Stage,2}  {LevelTrial.Summary(attempts)}");
            // A level counts as cleared only when every attempt won it; two wins out of three are
            // not enough.
            cleared += attempts.TrueForAll(attempt => attempt.Cleared) ? 1 : 0;
        }

        Console.WriteLine($"levels={slots.Count} cleared={cleared}");
        // A filter that matches no level fails, so a misspelt name cannot pass for success.
        return slots.Count > 0 && cleared == slots.Count;
    }
}
