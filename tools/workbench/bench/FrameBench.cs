using System.Diagnostics;

namespace Vorpa.Workbench;

/// <summary>What a frame of the <see cref="Brawl"/> costs before the graphics card gets it: simulation and draw list.</summary>
internal static class FrameBench
{
    private const int Frames = 60 * 60;

    /// <summary>Frames run a hundred times faster here than in a window, so the compiler needs a few fights to catch up.</summary>
    private const int Rehearsals = 2;

    public static void Run()
    {
        for (var rehearsal = 0; rehearsal < Rehearsals; rehearsal++)
        {
            Fight();
        }

        foreach (var (name, value) in Fight())
        {
            Figures.Print(name, value);
        }
    }

    private static (string Name, object Value)[] Fight()
    {
        using var game = GameDriver.InMenu();
        var slot = Brawl.BusiestLevel();
        game.StartRun(slot.Level, slot.World, slot.Stage);
        game.WaitForControl();

        var brawl = new Brawl(game);
        var picture = new DrawList();
        var frameTimes = new List<double>(Frames);
        var drawCalls = 0;
        var vertices = 0;

        // The engines before this one and the reserves are the benchmark's garbage, not the stage's.
        GC.Collect();
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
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
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;
        return
        [
            ("level", slot.Level),
            ("kills", brawl.Kills),
            ("frame_ms_median", frameTimes.Median()),
            ("frame_ms_p99", frameTimes.Percentile(99)),
            ("frame_ms_max", frameTimes.Max()),
            ("bytes_per_frame", bytes / Frames),
            ("full_collections", fullCollections),
            ("draw_calls", drawCalls),
            ("vertices", vertices),
        ];
    }
}
