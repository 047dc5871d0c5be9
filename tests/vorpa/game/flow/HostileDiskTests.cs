using System.Runtime.Versioning;
using Vorpa.Workbench;
using static Vorpa.Tests.DiskFactAttribute;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Tests;

/// <summary>A disk that refuses every write: the game plays on, keeps the stored save as it was, and catches up once it can write.</summary>
public sealed class HostileDiskTests : IDisposable
{
    private static readonly string[] Unfinished = ["GAMESAVE.json.tmp", "preferences.json.tmp"];

    private readonly GameDriver game = GameDriver.InMenu(save => save.Holding(Currency.SoftCurrency, 500));
    private readonly List<Action> undo = [];

    private string Folder => game.Host.Options.DataFolder;

    private string SavePath => Path.Join(Folder, "GAMESAVE.json");

    public void Dispose()
    {
        Heal();
        game.Dispose();
    }

    [DiskFact(Refusal.Full)]
    public void AFullDisk()
    {
        // Every file that the game writes is, or becomes by renaming, one that reports a full disk; the game throws away those of
        // its files that a write failed on, so they come back after every frame.
        string[] files = [.. Directory.GetFiles(Path.Join(Folder, "analytics")), .. Unfinished.Select(name => Path.Join(Folder, name))];
        Array.ForEach(files, File.Delete);
        FillUp();
        game.Host.Stepped += FillUp;
        undo.Add(() =>
        {
            game.Host.Stepped -= FillUp;
            Array.ForEach(files, File.Delete);
        });

        PlayOnAndCatchUp();

        void FillUp()
        {
            foreach (var file in files.Where(file => !File.Exists(file)))
            {
                File.CreateSymbolicLink(file, FullDevice);
            }
        }
    }

    [DiskFact(Refusal.ReadOnly)]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyFolder()
    {
        MakeReadOnly();

        PlayOnAndCatchUp();
    }

    [DiskFact(Refusal.ReadOnly)]
    [UnsupportedOSPlatform("windows")]
    public void ADamagedSaveInAReadOnlyFolderIsLeftAloneAndSetAsideOnceItCanBe()
    {
        File.WriteAllText(SavePath, "not\na save\n");
        MakeReadOnly();
        game.Restart(killed: true);
        game.WaitForControl();
        Heal();

        // It could not be moved aside, so this life must not write over it, not even as it quits.
        MainManager.SaveManager.SaveLocal();
        game.Run(1);
        game.Restart();
        Assert.Equal("not\na save\n", File.ReadAllText(Path.Join(Folder, "GAMESAVE.json.damaged-1")));
    }

    private void PlayOnAndCatchUp()
    {
        var stored = File.ReadAllBytes(SavePath);
        game.Restart(killed: true);
        game.WaitFor(ElementNames.MainMenu);
        game.StartRun();
        game.WaitForControl();
        game.Player.TempInventory.AddCurrency(Currency.SoftCurrency, 40);
        game.Die();
        game.Run(1);

        Assert.Equal(540, game.Balance(Currency.SoftCurrency));
        Assert.Equal(stored, File.ReadAllBytes(SavePath));
        Assert.Contains(
            game.Host.Logged,
            entry => entry.Level == LogLevel.Notice && entry.Message.StartsWith("The game could not be saved"));

        // The failed write is made good as the game quits, and nothing is lost even if the next life is killed.
        Heal();
        game.Restart();
        game.Restart(killed: true);
        Assert.Equal(540, game.Balance(Currency.SoftCurrency));
    }

    [UnsupportedOSPlatform("windows")]
    private void MakeReadOnly()
    {
        foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            File.SetUnixFileMode(file, UnixFileMode.UserRead);
            undo.Add(() => File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        foreach (var folder in Directory.GetDirectories(Folder, "*", SearchOption.AllDirectories).Append(Folder))
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            undo.Add(() => File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
        }
    }

    /// <summary>Gives the disk back, folders before the files in them.</summary>
    private void Heal()
    {
        undo.Reverse();
        undo.ForEach(action => action());
        undo.Clear();
    }
}
