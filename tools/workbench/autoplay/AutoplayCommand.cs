using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>Lets the bot play every level.</summary>
internal sealed class AutoplayCommand : Command
{
    private readonly Option<string> only = new("--only") { Description = "Only levels whose name contains this.", DefaultValueFactory = _ => "" };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public AutoplayCommand()
        : base("autoplay", "Let a bot play the game through pointer input.")
    {
        Add(only);
        Add(seed);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        List<LevelSlot> slots;
        using (GameDriver.InMenu())
        {
            slots = LevelSlot.All().FindAll(slot => slot.Level.Contains(arguments.GetRequiredValue(only)));
        }

        var cleared = 0;
        foreach (var slot in slots)
        {
            var trial = LevelTrial.Run(slot, options => options with { Seed = arguments.GetValue(seed) });
            Console.WriteLine(trial);
            cleared += trial.Cleared ? 1 : 0;
        }

        Console.WriteLine($"levels={slots.Count} cleared={cleared}");
        return slots.Count > 0 && cleared == slots.Count ? 0 : 1;
    }
}
