using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>Lets the monkey loose for a number of frames, in outings of a few minutes with one seed each.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int FramesPerOuting = 10_000;

    private readonly Option<int> seed = new("--seed") { Description = "The first seed of the series.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> frames = new("--frames")
    {
        Description = "At least this many.",
        DefaultValueFactory = _ => FramesPerOuting,
    };
    private readonly Option<bool> trace = new("--trace") { Description = "Print every move and every change of situation." };

    public MonkeyCommand()
        : base("monkey", "Throw random input at the game, and check that it stays sound.")
    {
        Add(seed);
        Add(frames);
        Add(trace);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var coverage = new Coverage();
        var played = 0;
        var failures = 0;
        for (var next = arguments.GetValue(seed); played < arguments.GetValue(frames); next++)
        {
            using var outing = new Outing(next, coverage, arguments.GetValue(trace) ? Console.Out : null);
            var fault = outing.Run(Math.Min(FramesPerOuting, arguments.GetValue(frames) - played));
            played += Math.Max(outing.Frames, 1);
            Console.WriteLine(outing);
            if (fault is not null)
            {
                failures++;
                Console.WriteLine($"FAILED at seed {next}: {(fault is Finding ? fault.Message : fault)}\n{outing.Diary}");
                Console.WriteLine($"See it again with: monkey --seed {next} --trace");
            }
        }

        Console.WriteLine(coverage);
        Console.WriteLine($"frames={played} failures={failures}");
        return failures == 0 ? 0 : 1;
    }
}
