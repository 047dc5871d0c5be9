using System.Diagnostics;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>One data folder, and a game that is launched on it, killed, and loaded again as often as asked.</summary>
internal sealed class KillTrial
{
    private static readonly string[] UnfinishedFiles = [Save.DefaultFileName + ".tmp", "preferences.json.tmp"];

    private readonly string dataFolder;
    private readonly string scratchFolder;

    /// <summary>What the killed games said they had stored, and the loads since have found.</summary>
    private Stored stored = new(0, 0);

    private int setAside;

    public KillTrial(string workspace)
    {
        dataFolder = Directory.CreateDirectory(Path.Join(workspace, "data")).FullName;
        scratchFolder = Directory.CreateDirectory(Path.Join(workspace, "scratch")).FullName;

        using var game = GameDriver.Launch(
            save => save.PastTutorial().Holding(Currency.SoftCurrency, stored.Sardines),
            options => options with { DataFolder = dataFolder });
    }

    public int Kills { get; private set; }

    /// <summary>Kills that came while a file was half written.</summary>
    public int MidWrite { get; private set; }

    /// <summary>Rounds in which the game reported that it could not write.</summary>
    public int Refused { get; private set; }

    /// <summary>Rounds that the killed games said they had stored.</summary>
    public int Writes { get; private set; }

    private static string Executable =>
        Path.ChangeExtension(typeof(KillTrial).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);

    /// <summary>Lets a game save for that long, kills it, and loads the save. Returns what is wrong with what it finds.</summary>
    public string? KillAndLoad(TimeSpan life)
    {
        var launched = DateTime.UtcNow;
        if (KillSaver(life) is { } fault)
        {
            return fault;
        }

        Kills++;
        if (UnfinishedFiles.Any(file => File.GetLastWriteTimeUtc(Path.Join(dataFolder, file)) >= launched))
        {
            MidWrite++;
        }

        return Load();
    }

    public override string ToString() =>
        $"writes={Writes} mid_write={MidWrite} refused={Refused} sardines={stored.Sardines} counter={stored.Counter}";

    private string? KillSaver(TimeSpan life)
    {
        var start = new ProcessStartInfo(Executable, ["kills", "--saving-into", dataFolder]) { RedirectStandardOutput = true };

        // The engine's own temporary folder would outlive every kill.
        start.Environment["TMPDIR"] = scratchFolder;
        using var saver = Process.Start(start)!;
        if (saver.StandardOutput.ReadLine() != Saver.ReadyLine)
        {
            saver.WaitForExit();
            return $"the game ended with {saver.ExitCode} before it was ready to save";
        }

        var lines = Task.Run(() => ReadToEnd(saver.StandardOutput));
        Thread.Sleep(life);
        saver.Kill();
        saver.WaitForExit();
        foreach (var line in lines.Result)
        {
            if (Stored.Parse(line) is { } said)
            {
                stored = said;
                Writes++;
            }
            else
            {
                Refused++;
            }
        }

        return null;
    }

    private string? Load()
    {
        try
        {
            using var game = GameDriver.Launch(configure: options => options with { DataFolder = dataFolder });
            game.FinishLoading();
            var found = new Stored(game.Balance(Currency.SoftCurrency), Preferences.GetInt(Saver.CounterKey));
            var notices = game.Host.Logged.Where(entry => entry.Level == LogLevel.Notice).Select(entry => entry.Message).ToList();
            var damaged = Directory.GetFiles(dataFolder, Save.DefaultFileName + ".damaged-*").Length;
            var complaint = notices.Count > 0 ? string.Join("; ", notices)
                : damaged > setAside ? "the save was set aside as damaged"
                : !found.Keeps(stored) ? $"it had stored {stored}, and {found} came back"
                : null;
            (stored, setAside) = (found, damaged);
            return complaint;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return $"loading failed: {error}";
        }
    }

    private static List<string> ReadToEnd(StreamReader output)
    {
        var lines = new List<string>();
        while (output.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines;
    }
}
