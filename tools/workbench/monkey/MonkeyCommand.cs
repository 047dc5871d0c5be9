/*
 * Adds a `monkey` command that plays outings with consecutive seeds until enough frames are done,
 * then prints the shared coverage and the totals. Run keeps the loop and the counts. Play builds,
 * runs, reports and disposes of one Outing, and returns its fault instead of throwing, so one
 * failure does not stop the series. The exit code is 1 if any outing failed.
 */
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
        var trace = arguments.GetValue(this.trace) ? Console.Out : null;
        var played = 0;
        var failures = 0;
        for (var next = arguments.GetValue(seed); played < arguments.GetValue(frames); next++)
        {
            // For 25000 frames the outings are asked for 10000, 10000 and the remaining 5000 or
            // fewer, since a move is not cut short and an outing may overrun.
            var (frames, fault) = Play(next, coverage, trace, Math.Min(FramesPerOuting, arguments.GetValue(this.frames) - played));
            // An outing that fails at the start has played 0 frames. Counting it as 1 lets the
            // loop end even if every start fails.
            played += Math.Max(frames, 1);
            if (fault is not null)
            {
                failures++;
                Console.WriteLine($"See it again with: monkey --seed {next} --trace");
            }
        }

        Console.WriteLine(coverage);
        Console.WriteLine($"frames={played} failures={failures}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One outing, which may fail even as the app first starts.</summary>
    private static (int Frames, Exception? Fault) Play(int seed, Coverage coverage, TextWriter? trace, int frames)
    {
        Outing? outing = null;
        try
        {
            outing = new Outing(seed, coverage, trace);
            var fault = outing.Run(frames);
            Console.WriteLine(outing);
            if (fault is not null)
            {
                // A Finding says all in its message; any other exception is printed whole, with
                // its stack trace.
                Console.WriteLine($"FAILED at seed {seed}: {(fault is Finding ? fault.Message : fault)}\n{outing.Diary}");
            }

            return (outing.Frames, fault);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAILED at seed {seed} as the app started: {fault}");
            // The outing is null if its constructor threw.
            return (outing?.Frames ?? 0, fault);
        }
        finally
        {
            outing?.Dispose();
        }
    }
}
