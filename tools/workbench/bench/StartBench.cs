/*
 * Starts the game's executable several times, each with a fresh temporary data folder, and reads
 * the scene names it writes to standard output. Launch notes when the loading scene and then the
 * first teaching scene are named, both in seconds since just before the process started. Run
 * prints the median of each.
 */
using System.Diagnostics;
using Vorpa.Desktop;

namespace Vorpa.Workbench;

/// <summary>
/// Launches the real executable as on a new computer, and times the first frames of its loading screen and of the tutorial.
/// </summary>
internal static class StartBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The build leaves a copy of the game beside the workbench.</summary>
    public static FileInfo BuiltGame =>
        new(Path.ChangeExtension(typeof(DesktopHost).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null));

    public static void Run(FileInfo executable)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch(executable)).ToList();
        Figures.Print("first_frame_s", launches.ConvertAll(launch => launch.FirstFrame).Median());
        Figures.Print("start_s", launches.ConvertAll(launch => launch.Tutorial).Median());
    }

    private static (double FirstFrame, double Tutorial) Launch(FileInfo executable)
    {
        var data = Directory.CreateTempSubdirectory("vorpa-");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable.FullName, [SceneTrace.Argument, data.FullName])
        {
            RedirectStandardOutput = true,
        })!;

        try
        {
            // The items are evaluated left to right on one stream: the second call reads on from
            // the line after the loading scene. Both share the clock, so the second figure
            // includes the first.
            return (SecondsUntil(scene => scene == MainManager.loadingSceneName), SecondsUntil(scene => scene.StartsWith("teaching/")));
        }
        finally
        {
            // The process has to be gone before its data folder is deleted, since files it holds
            // open can make the deletion fail.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }

        double SecondsUntil(Func<string, bool> isAwaited)
        {
            // Patience applies to each line, not to the whole launch, and running out of it
            // throws. A null line means the output has ended, which leads to the exception below.
            while (game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } scene)
            {
                if (isAwaited(scene))
                {
                    return clock.Elapsed.TotalSeconds;
                }
            }

            throw new DisplayException("The game ended before it showed the tutorial.");
        }
    }
}
