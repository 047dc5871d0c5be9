/*
 * Runs a script of waits inside a real window. Run gives the desktop host a callback that calls
 * Advance when a frame is shown; Advance records the frame, tests the condition the script last
 * yielded and, once it holds, resumes the script up to its next wait. Fight and Tour make up that
 * script, share the frame figures with Advance and print their results as they end. When the
 * script runs out, Advance quits the app; Run deletes the temporary data folder after the host
 * returns.
 */
using System.Diagnostics;
using Vorpa.Desktop;

namespace Vorpa.Workbench;

/// <summary>Plays the <see cref="Brawl"/> and then stage after stage in the game's own window, with its pacing and its sound.</summary>
internal sealed class WindowBench(int stages) : VorpaApp
{
    private const float BrawlSeconds = 20;
    private const float Patience = 30;

    private readonly RunningGame game = new();
    private readonly List<double> frameTimes = [];
    private long drawCalls;
    private long lastFrame;

    private static double Megabytes => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>What the collector holds, in use or ready for use: its share of <see cref="Megabytes"/>.</summary>
    private static double CollectorMegabytes => GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024);

    public static void Run(int stages)
    {
        var bench = new WindowBench(stages);
        var script = bench.Play().GetEnumerator();
        var data = Directory.CreateTempSubdirectory("vorpa-");
        try
        {
            if (DesktopHost.Run(bench, new DesktopOptions { DataFolder = data.FullName, FrameShown = () => bench.Advance(script) }) != 0)
            {
                throw new DisplayException("The window could not be measured.");
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    public override void Build(Scene scene)
    {
        // The data folder starts out empty, so a save past the tutorial is put there before the
        // first scene is built. Later scenes don't write it again, which would undo the progress
        // of the run.
        if (scene.Name == FirstScene)
        {
            Log.Enabled = false;
            SaveSystem<FullSave>.SaveToStorage(new FullSave().PastTutorial());
        }

        base.Build(scene);
    }

    /// <summary>Takes the script on to its next wait, once the one that it is in has come true.</summary>
    private void Advance(IEnumerator<Func<bool>> script)
    {
        // The very first entry counts from a timestamp of zero and means nothing; Fight clears the
        // list before it measures.
        frameTimes.Add(Figures.MillisecondsSince(lastFrame));
        drawCalls = Math.Max(drawCalls, ((GpuRenderer)Graphics.Device!).DrawCalls);
        lastFrame = Stopwatch.GetTimestamp();
        // Current is null before the first MoveNext, and null differs from false, so the first
        // frame starts the script. A false condition leaves it where it is for another frame.
        if (script.Current?.Invoke() != false && !script.MoveNext())
        {
            Device.Quit();
        }
    }

    /// <summary>
    /// Concat is lazy, so Tour's body starts only after Fight has printed its figures, in whatever
    /// stage the brawl has left.
    /// </summary>
    private IEnumerable<Func<bool>> Play() => Fight().Concat(Tour());

    private IEnumerable<Func<bool>> Fight()
    {
        yield return Until(() => MainManager.Prepared && game.Top is { State: GuiElement.ElemState.Open });
        var slot = Brawl.BusiestLevel();
        game.StartRun(slot.Level, slot.World, slot.Stage);
        yield return Until(() => game.HasControl);

        var brawl = new Brawl(game, isMassacre: true);

        // Hundreds of reserves would bring on a collection that no real stage has cause for.
        GC.Collect();
        // The frame that contains the collection is recorded on the next call of Advance, just
        // before the script resumes, so the clearing below drops it.
        yield return NextFrame;

        frameTimes.Clear();
        drawCalls = 0;
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var processorTime = Environment.CpuUsage.TotalTime;
        for (var end = Time.RealNow + BrawlSeconds; Time.RealNow < end;)
        {
            brawl.KeepGoing();
            yield return NextFrame;
        }

        Figures.Print("window_size", $"{Screen.PixelSize.X}x{Screen.PixelSize.Y}");
        // Derived from the mean frame time in milliseconds: 16.7 ms gives about 60.
        Figures.Print("window_fps", 1000 / frameTimes.Average());
        Figures.Print("window_frame_ms_p99", frameTimes.Percentile(99));
        Figures.Print("window_frame_ms_max", frameTimes.Max());
        Figures.Print("window_cpu_ms_per_frame", (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / frameTimes.Count);
        Figures.Print("window_draw_calls", drawCalls);
        Figures.Print("window_full_collections", GC.CollectionCount(GC.MaxGeneration) - fullCollections);
    }

    private IEnumerable<Func<bool>> Tour()
    {
        var memory = new List<double>();
        var collector = new List<double>();
        // The figures below index into the samples, so at least one stage is needed; with none,
        // Max throws.
        while (memory.Count < stages)
        {
            var leaving = Scenes.Active;
            if (memory.Count > 0 && game.Worlds.IsThereNextStageInCurrentWorld)
            {
                game.Game.YouWin();
                game.Game.NextStage();
            }
            else
            {
                // Starts a run in the following world and wraps from the last index to 1, skipping
                // 0: with five worlds, 3 leads to 4 and 4 leads to 1. The first stage of the tour
                // also comes this way.
                game.StartRun(world: game.Worlds.CurrentWorldIndex % (game.Worlds.WorldsNum - 1) + 1);
            }

            // Control alone could still be that of the old stage, so its scene must have been
            // unloaded too.
            yield return Until(() => !leaving.IsLoaded && game.HasControl);
            memory.Add(Megabytes);
            collector.Add(CollectorMegabytes);
        }

        // The first half has met most levels and all art, so whatever the second half adds is a leak.
        Figures.Print("memory_mb", memory.Max());
        Figures.Print("memory_mb_first_stage", memory[0]);
        // With ten stages this is index 5, the sixth sample.
        Figures.Print("memory_mb_halfway", memory[stages / 2]);
        Figures.Print("memory_mb_last_stage", memory[^1]);
        Figures.Print("memory_mb_collector_first_stage", collector[0]);
        Figures.Print("memory_mb_collector_last_stage", collector[^1]);
        Figures.Print("memory_mb_peak", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }

    private static bool NextFrame() => true;

    private static Func<bool> Until(Func<bool> condition)
    {
        // Set once, when the script reaches the wait, so repeated tests of the condition don't
        // extend it.
        var deadline = Time.RealNow + Patience;
        return () => Time.RealNow < deadline ? condition() : throw new TimeoutException(GuiManager.Instance.GetGuiManagerStatus());
    }
}
