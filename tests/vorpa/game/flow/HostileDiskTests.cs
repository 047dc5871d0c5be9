using System.Runtime.Versioning;
using Vorpa.Workbench;
using static Vorpa.Tests.DiskFactAttribute;
using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

/// <summary>A disk that refuses every write: the game plays on, keeps the stored save as it was, and catches up once it can write.</summary>
public sealed class HostileDiskTests : IDisposable
{
    private static readonly string[] Unfinished = ["GAMESAVE.json.tmp", "preferences.json.tmp"];

    private const string SaveFailedBody =
        "The disk may be full, or the game's data folder may not allow writing. The game keeps trying and saves as soon as it can, "
        + "but until then your progress is only kept while it's running. Free some space or check the folder.";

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
        FillUpTheDisk();

        PlayOnAndCatchUp();
    }

    [DiskFact(Refusal.Full)]
    public void AFailedSaveIsToldOfBackInTheMenuOnceASession()
    {
        FillUpTheDisk();
        game.StartRun();
        game.WaitForControl();
        game.Run(1);
        Assert.True(game.HasControl);

        game.Die();
        game.GoOnToSummary();
        game.Tap("Menu");
        ReadTheWarning("Saving failed");

        MainManager.SaveManager.SaveLocal();
        game.Run(3);
        Assert.True(game.IsShowing(ElementNames.MainMenu));
        Assert.True(WriteFailures > 1);

        // A new day makes the start-up save, which fails again; the new session says so again.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart(killed: true);
        ReadTheWarning("Saving failed");
    }

    [DiskFact(Refusal.Full)]
    public void TheWarningLetsTheResumeOfferGoFirstAndComesBackWhenPushedAside()
    {
        game.StartRun();
        game.WaitForControl();
        game.Run(0.5f);
        FillUpTheDisk();
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart(killed: true);

        game.WaitFor(ElementNames.Resume);
        game.Run(2);
        Assert.True(game.IsShowing(ElementNames.Resume));
        Assert.True(WriteFailures > 0);
        game.Tap("Cancel");
        game.WaitFor(ElementNames.GenericMsgBox);

        game.Gui.OpenDialog(ElementNames.Settings);
        game.WaitFor(ElementNames.Settings);
        game.Back();
        ReadTheWarning("Saving failed");
    }

    [Fact]
    public void ASaveThatWillNotOpenIsToldOfBeforeAnythingIsPlayedAndCostsOnlyTheProgressOfTheSession()
    {
        var stored = File.ReadAllBytes(SavePath);
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart(killed: true);
        }

        game.WaitFor(ElementNames.GenericMsgBox);
        Assert.Equal(GameState.Menu, game.State);
        ReadTheWarning(
            "Your save won't open",
            "For now you start afresh, and the progress you make in this session won't be saved. Your save is left as it is. "
            + "Check the game's data folder, then restart the game.");

        // The game goes on as on a new computer, and says nothing more of it until the player would leave.
        game.WaitForControl();
        Assert.True(OnboardingManager.Instance.IsCurrentWorldOnboarding);
        game.QuitToMenu();
        game.Run(3);
        Assert.True(game.IsShowing(ElementNames.MainMenu));
        Assert.Equal("Leave the game? Your save wouldn't open, so this session's progress is lost.", QuitDialogBody());

        // The settings are stored apart, and kept.
        SettingsManager.Instance.Music = false;
        CurrencyManager.Instance.CurrencyAdd(Currency.SoftCurrency, 40);
        MainManager.SaveManager.SaveLocal();
        game.Run(1);
        game.Restart();
        Assert.Equal(stored, File.ReadAllBytes(SavePath));
        Assert.Equal(500, game.Balance(Currency.SoftCurrency));
        Assert.False(SettingsManager.Instance.Music);
    }

    [DiskFact(Refusal.Full)]
    public void AFailedSaveIsMadeGoodUnaskedOnceTheDiskTakesWritesAgain()
    {
        var stored = File.ReadAllBytes(SavePath);
        FillUpTheDisk();
        CurrencyManager.Instance.CurrencyAdd(Currency.SoftCurrency, 40);
        MainManager.SaveManager.SaveLocal();
        ReadTheWarning("Saving failed", SaveFailedBody);

        // It keeps trying in the background, and a disk that stays full costs the log nothing more.
        var failures = WriteFailures;
        game.Run(60);
        Assert.Equal(failures, WriteFailures);
        Assert.Equal(stored, File.ReadAllBytes(SavePath));

        // Nothing asks for a save after the disk is freed, and none is needed.
        Heal();
        game.Run(15);
        game.Restart(killed: true);
        Assert.Equal(540, game.Balance(Currency.SoftCurrency));
    }

    [DiskFact(Refusal.Full)]
    public void TheQuitDialogSaysProgressIsSavedOnlyWhileSavingWorks()
    {
        Assert.Equal("Leave the game? Your progress is saved.", QuitDialogBody());

        FillUpTheDisk();
        MainManager.SaveManager.SaveLocal();
        ReadTheWarning("Saving failed", SaveFailedBody);
        Assert.Equal(
            "Leave the game? Saving has been failing. The game tries once more as it closes; "
            + "if that fails too, your progress since the last save is lost.",
            QuitDialogBody());

        Heal();
        game.Run(15);
        Assert.Equal("Leave the game? Your progress is saved.", QuitDialogBody());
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
        ReadTheWarning("Your save won't open");
        game.WaitForControl();
        Heal();

        // It could not be moved aside, so this life must not write over it, not even as it quits.
        MainManager.SaveManager.SaveLocal();
        game.Run(1);
        game.Restart();
        Assert.Equal("not\na save\n", File.ReadAllText(Path.Join(Folder, "GAMESAVE.json.damaged-1")));
    }

    private int WriteFailures =>
        game.Host.Logged.Count(entry => entry.Level == LogLevel.Notice && entry.Message.StartsWith("The game could not be saved"));

    /// <summary>Every file that the game writes is, or becomes by renaming, one that reports a full disk.</summary>
    private void FillUpTheDisk()
    {
        // The game throws away those of its files that a write failed on, so they come back after every frame.
        string[] files = [.. Directory.GetFiles(Path.Join(Folder, "analytics")), .. Unfinished.Select(name => Path.Join(Folder, name))];
        Array.ForEach(files, File.Delete);
        FillUp();
        game.Host.Stepped += FillUp;
        undo.Add(() =>
        {
            game.Host.Stepped -= FillUp;
            Array.ForEach(files, File.Delete);
        });

        void FillUp()
        {
            foreach (var file in files.Where(file => !File.Exists(file)))
            {
                File.CreateSymbolicLink(file, FullDevice);
            }
        }
    }

    /// <summary>Waits for the warning with that header, and answers it.</summary>
    private void ReadTheWarning(string header, string? body = null)
    {
        game.WaitFor(ElementNames.GenericMsgBox);
        Assert.Equal(header, game.TextOf("WithImageHeader"));
        if (body is not null)
        {
            Assert.Equal(body, game.TextOf("WithImageBody"));
        }

        game.Tap("WithImageNext");
        game.WaitUntil(() => game.Top is not GenericMsgBox, "the warning to go");
    }

    /// <summary>What the main menu's quit dialog says, which is then cancelled.</summary>
    private string QuitDialogBody()
    {
        game.Back();
        game.WaitFor(ElementNames.GenericMsgBox);
        var body = game.TextOf("NormalBody");
        game.Tap("NormalCancel");
        game.WaitFor(ElementNames.MainMenu);
        return body;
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
        Assert.True(WriteFailures > 0);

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
