using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>
/// Kills a game that is saving as hard as the system can, again and again, and has the game load what is left each time.
/// </summary>
internal sealed class KillsCommand : Command
{
    private const int KillsPerReport = 20;

    /// <summary>The kill comes at a random moment within this long after the game is ready to save.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromMilliseconds(300);

    private readonly Option<int> kills = new("--kills") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> seed = new("--seed") { Description = "Chooses the moments of the kills.", DefaultValueFactory = _ => 1 };
    private readonly Option<DirectoryInfo> savingInto = new("--saving-into")
    {
        Description = "Be the game that is killed, saving into this data folder until it is.",
        Hidden = true,
    };

    public KillsCommand()
        : base("kills", "Kill a saving game at random moments, and check that it can always load what it had stored.")
    {
        Add(kills);
        Add(seed);
        Add(savingInto);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        if (arguments.GetValue(savingInto) is { } folder)
        {
            Saver.Run(folder.FullName);
            return 0;
        }

        var workspace = Directory.CreateTempSubdirectory("vorpa-kills-");
        var trial = new KillTrial(workspace.FullName);
        var random = new Random(arguments.GetValue(seed));
        var failures = 0;
        for (var kill = 1; kill <= arguments.GetValue(kills); kill++)
        {
            if (trial.KillAndLoad(random.NextDouble() * LongestLife) is { } complaint)
            {
                failures++;
                Console.WriteLine($"FAILED after kill {kill}: {complaint}");
            }

            if (kill % KillsPerReport == 0)
            {
                Console.WriteLine($"{kill} kills, {failures} failed: {trial}");
            }
        }

        Console.WriteLine($"kills={trial.Kills} readable={trial.Kills - failures}");
        if (failures > 0)
        {
            Console.WriteLine($"The files are kept in {workspace.FullName}.");
            return 1;
        }

        workspace.Delete(recursive: true);
        return 0;
    }
}
