using System.Diagnostics;

namespace Vorpa.Workbench;

/// <summary>What a frame of the <see cref="Brawl"/> costs before the graphics card gets it: simulation and draw list.</summary>
internal static class FrameBench
{
    private const int Frames = 60 * 60;

    public static void Run()
    {
        var picture = new DrawList();

        // Frames come fifty times as fast here as in a window, so the compiler gets a fight in which to catch up.
        Fight(picture, isMassacre: true);

        Fight(picture, isMassacre: false).ForEach(figure => Figures.Print(figure.Name, figure.Value));
        Fight(picture, isMassacre: true).ForEach(figure => Figures.Print($"massacre_{figure.Name}", figure.Value));
    }

    private static List<(string Name, object Value)> Fight(DrawList picture, bool isMassacre)
    {
        using var game = GameDriver.InMenu();
        var slot = Brawl.BusiestLevel();
        game.StartRun(slot.Level, slot.World, slot.Stage);
        game.WaitForControl();

        var brawl = new Brawl(game, isMassacre);
        var frameTimes = new List<double>(Frames);
        var drawCalls = 0;
        var vertices = 0;

        // The engines before this one and the reserves are the benchmark's garbage, not the stage's.
        GC.Collect();
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var solverBytes = Physics.SolverGarbage;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            brawl.KeepGoing();
            game.Host.Step();
            game.Host.Engine.Draw(picture);
            frameTimes.Add(Figures.MillisecondsSince(start));
            drawCalls = Math.Max(drawCalls, picture.Commands.Length);
            vertices = Math.Max(vertices, picture.Vertices.Count);
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        solverBytes = Physics.SolverGarbage - solverBytes;
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        return
        [
            ("level", slot.Level),
            ("kills", brawl.Kills),
            ("frame_ms_median", frameTimes.Median()),
            ("frame_ms_p99", frameTimes.Percentile(99)),
            ("frame_ms_max", frameTimes.Max()),
            ("bytes_per_frame", (bytes - solverBytes) / Frames),
            ("solver_bytes_per_frame", solverBytes / Frames),
            ("full_collections", fullCollections),
            ("draw_calls", drawCalls),
            ("vertices", vertices),
        ];
    }
}
