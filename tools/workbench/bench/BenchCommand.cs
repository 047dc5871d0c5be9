using System.CommandLine;

namespace Vorpa.Workbench;

/// <summary>Measures how fast and how lean the game is. It needs a release build, a display and a quiet machine.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Option<Part[]> only = new("--only")
    {
        Description = "Only these parts. Start and Window need a display.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Enum.GetValues<Part>(),
    };

    private readonly Option<int> stages = new("--stages")
    {
        Description = "How many stages the window plays through.",
        DefaultValueFactory = _ => 100,
    };

    private readonly Option<FileInfo> game = new("--game")
    {
        Description = "The executable whose start is timed, such as a published one.",
        DefaultValueFactory = _ => StartBench.BuiltGame,
    };

    public BenchCommand()
        : base("bench", "Measure speed and memory, and print each figure as name=value.")
    {
        Add(only);
        Add(stages);
        Add(game);
        SetAction(Run);
    }

    /// <summary>
    /// In the order in which they run. The window comes early, while this process is as cold and small as the game's own.
    /// </summary>
    private enum Part
    {
        Start,
        Window,
        Frames,
        Loads,
        Cuts,
    }

    private void Run(ParseResult arguments)
    {
        foreach (var part in arguments.GetRequiredValue(only).Order())
        {
            Action measure = part switch
            {
                Part.Start => () => StartBench.Run(arguments.GetRequiredValue(game)),
                Part.Window => () => WindowBench.Run(arguments.GetValue(stages)),
                Part.Frames => FrameBench.Run,
                Part.Loads => LoadBench.Run,
                _ => CutBench.Run,
            };
            measure();
        }
    }
}
