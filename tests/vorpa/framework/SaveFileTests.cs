/*
 * Checks the save file from its exact bytes to its behaviour under failure. `LoadSave` reads the
 * file as start-up does, `SaveLocal` asks for a delayed write and `SaveLocalNow` writes at once.
 * `Host.Restart` plays a normal quit, which carries out a pending write, while a killed restart
 * does not get that chance. Results are judged by the file itself, by a fresh load and by the
 * host's log.
 */
using System.Diagnostics;

namespace Vorpa.Tests;

public sealed class SaveFileTests : FrameworkTest
{
    private static string SavePath => DataFolder.PathOf(Save.DefaultFileName);

    /// <summary>
    /// Counted from the log, so it depends on the wording of that message.
    /// </summary>
    private int Writes => Logged.Count(line => line.StartsWith("file saved"));

    // The fixture was enciphered by openssl, through cipher.py beside it.
    [Fact]
    public void TheFormatIsTheOneAnotherToolWrites()
    {
        File.WriteAllText(SavePath, Fixture("GAMESAVE.json"));

        var saves = LoadSave();

        Assert.Equal((7, 3), (saves.PlayerProgressSave.playerLevel, saves.PlayerProgressSave.intStats["upgradeCatMaxHp"]));
        Assert.Equal("{Zażółć}", saves.PlayerProgressSave.tasksGeneralSaveObjects[0].id);
        // Writing the loaded tree back must give the plain text of the fixture, so no field may be
        // lost, added or reordered.
        Assert.Equal(Fixture("save-tree.json").Trim(), Json.Write(saves.save));

        // Loading and saving without a change must give the same bytes, so the cipher has to yield
        // the same output for the same text.
        saves.SaveLocalNow();
        Assert.Equal(File.ReadAllBytes(FixturePath("GAMESAVE.json")), File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void AnotherToolMakesTheFixtureAndReadsWhatTheGameWrites()
    {
        var remade = Path.Join(Host.Options.DataFolder, "remade.json");
        RunCipherScript("encipher", FixturePath("save-tree.json"), remade);
        Assert.Equal(File.ReadAllBytes(FixturePath("GAMESAVE.json")), File.ReadAllBytes(remade));

        var saves = LoadSave();
        saves.PlayerProgressSave.playerLevel = 31;
        // Quotes and a character outside ASCII show that both sides agree on escaping and on
        // UTF-8.
        saves.PlayerProgressSave.tasksGeneralSaveObjects.Add(new("kill 猫 \"friends\"") { state = TaskState.Completed });
        saves.SaveLocalNow();
        Assert.Equal(SaveSystem<FullSave>.PrepareDataAsJSON(saves.save), RunCipherScript("decipher", SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("sixteen bytes ..")]
    [InlineData("猫 with a bazooka")]
    public void AnyTextSurvivesTheCipher(string text) => Assert.Equal(text, FileSerializer.ReadText(FileSerializer.PrepareText(text)));

    [Fact]
    public void ABurstOfRequestsIsWrittenOnceAfterItsLastEvenWithTheGameStopped()
    {
        var saves = LoadSave();
        Time.Scale = 0;
        for (var request = 0; request < 10; request++)
        {
            saves.SaveLocal();
            // Each request comes 0.1 seconds after the last and puts the write off again. It must
            // follow within 0.25 seconds of the final request, and the scale of 0 shows that this
            // delay runs on real time.
            Host.Run(0.1f);
        }

        Assert.Equal(0, Writes);
        Host.Run(0.15f);
        Assert.Equal(1, Writes);
        // 40 seconds go past the thirty-second limit of the next test, so a leftover deadline
        // would show up as a second write.
        Host.Run(40);
        Assert.Equal(1, Writes);
    }

    [Fact]
    public void EndlessRequestsAreWrittenAfterThirtySeconds()
    {
        var saves = LoadSave();
        // The requests come too fast for the short delay to run out, so the upper limit has to
        // force the write. The bound of 60 ends the loop if it does not.
        while (Writes == 0 && Time.RealNow < 60)
        {
            saves.SaveLocal();
            Host.Step(0.1f);
        }

        Assert.InRange(Time.RealNow, 30, 30.25f);
    }

    [Fact]
    public void APendingWriteIsCarriedOutOnQuit()
    {
        var saves = LoadSave();
        saves.PlayerProgressSave.playerLevel = 4;
        saves.SaveLocal();

        // No time passes between the request and the restart, so the write is still pending and
        // quitting must carry it out.
        Host.Restart();

        Assert.Equal(4, LoadSave().PlayerProgressSave.playerLevel);
    }

    [Fact]
    public void AFailedWriteIsReportedKeepsTheOldFileAndIsMadeGoodAtTheNextRequest()
    {
        var saves = LoadSave();
        saves.SaveLocalNow();
        var before = File.ReadAllText(SavePath);
        // A save is first written to this ".tmp" path, so a folder of that name makes the write
        // fail before the real file is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        saves.PlayerProgressSave.playerLevel = 9;
        saves.SaveLocal();
        Host.Run(1);
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Contains(Host.Logged, entry => entry.Level == LogLevel.Notice);

        obstacle.Delete();
        // The level has not changed since the failed write, yet it must still count as unsaved.
        // The killed restart then proves that this request wrote it, and not the quit.
        saves.SaveLocal();
        Host.Run(1);
        Host.Restart(killed: true);
        Assert.Equal(9, LoadSave().PlayerProgressSave.playerLevel);
    }

    [DiskFact(DiskFactAttribute.Refusal.Full)]
    public void AWriteThatFillsTheDiskLeavesNoHalfFileToTakeTheRoom()
    {
        var saves = LoadSave();
        saves.SaveLocalNow();
        var before = File.ReadAllText(SavePath);
        // The link can be opened, but every write through it fails for lack of space, so the
        // failure comes in the middle of the write and not at its start.
        File.CreateSymbolicLink(SavePath + ".tmp", DiskFactAttribute.FullDevice);

        saves.SaveLocalNow();

        Assert.Contains(Host.Logged, entry => entry.Level == LogLevel.Notice && entry.Message.Contains("No space left"));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.Equal(before, File.ReadAllText(SavePath));
    }

    [Fact]
    public void EveryDamagedFileIsKeptAsideAndTheGameStartsFresh()
    {
        var sound = Fixture("GAMESAVE.json");
        // The first five are harmed as enciphered text: empty, cut short at either length, or with
        // one bit flipped near the start or further in. The last four decipher well but hold
        // something that cannot be loaded as a save.
        string[] damaged =
        [
            "",
            sound[..41],
            sound[..^30],
            sound[..3] + (char)(sound[3] ^ 1) + sound[4..],
            sound[..300] + (char)(sound[300] ^ 4) + sound[301..],
            FileSerializer.PrepareText("no json"),
            FileSerializer.PrepareText("""{"gameVersion":"one"}"""),
            FileSerializer.PrepareText("""{"gameVersion":"1.1"}"""),
            FileSerializer.PrepareText("""{"playerProgressSave":{"playerLevel":"high"}}"""),
        ];

        foreach (var text in damaged)
        {
            File.WriteAllText(SavePath, text);
            Assert.Equal(SavePath + " corrupted", Assert.Throws<CorruptedSaveException>(() => SaveSystem<FullSave>.FromStorage()).Message);

            // The load after the restart has to set the file aside and begin at level 1, where the
            // fixture has 7. The save that follows must work as on a new installation.
            Host.Restart();
            var saves = LoadSave();
            Assert.Equal(1, saves.PlayerProgressSave.playerLevel);
            saves.SaveLocalNow();
        }

        // The copies are numbered from 1 in the order of the damage, so a later one does not
        // replace an earlier one. The log spans the restarts, and each file must add exactly one
        // notice.
        Assert.Equal(damaged, damaged.Select((_, index) => File.ReadAllText($"{SavePath}.damaged-{index + 1}")));
        Assert.Equal(damaged.Length, Host.Logged.Count(entry => entry.Level == LogLevel.Notice));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverOverwritten()
    {
        File.WriteAllText(SavePath, Fixture("GAMESAVE.json"));
        ProjectSaveManager saves;
        // The file is sound but held open without sharing, so the load fails for a reason that
        // says nothing about its content.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            saves = LoadSave();
        }

        // The file is free again by now, but these saves were not read from it. Neither a new
        // manager, nor a reset, nor quitting may write them over the player's level 7.
        Add<CurrencyManager>();
        Host.Run(1);
        saves.ResetSaves();
        Host.Restart();

        Assert.Equal(7, LoadSave().PlayerProgressSave.playerLevel);
    }

    /// <summary>Runs the script with python and openssl, and returns what it prints.</summary>
    private static string RunCipherScript(params string[] arguments)
    {
        var settings = Path.Join(AppContext.BaseDirectory, "settings.json");
        var start = new ProcessStartInfo("python3", [FixturePath("cipher.py"), "--settings", settings, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = System.Text.Encoding.UTF8,
        };
        using var script = Process.Start(start)!;
        // Both outputs are read at the same time. Reading one to its end first could hang, with
        // the script waiting for room in the other pipe.
        var printed = script.StandardOutput.ReadToEndAsync();
        var complaint = script.StandardError.ReadToEnd();
        script.WaitForExit();
        // The script's own error text becomes the message of the failed test.
        Assert.True(script.ExitCode == 0, complaint);
        return printed.Result;
    }

    /// <summary>
    /// Fixtures are read from beside the built tests, so they must be copied there by the build.
    /// </summary>
    private static string FixturePath(string name) => Path.Join(AppContext.BaseDirectory, "framework", "fixtures", name);

    private static string Fixture(string name) => File.ReadAllText(FixturePath(name));
}
