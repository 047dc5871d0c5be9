/*
 * Checks what the game reports to the services around it and what it accepts from them. Most tests
 * play a little and read the events back through Journal, which parses the file the engine's
 * analytics wrote. The others cover the limits of the journal file, the pause asked for by the
 * social service, remote balance overrides, the secrecy of service keys and the review prompt.
 * Tests that need other settings or a remote answer write them into the data folder before the
 * game starts or restarts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vorpa.Workbench;

namespace Vorpa.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void APlayedRunLeavesItsEventsWithRealValues()
    {
        // The run starts at stage 1 and advances once, so the stage that ends is 1 and the cat
        // dies in stage 2.
        using var game = GameDriver.InRun("garden/stepping-stones", stage: 1);
        game.AdvanceStage();
        // Damage is entered by hand after the stage change. The boss's 50 must not be counted
        // under "pigeon", which stays at 0.
        AnalyticsParams.AddDmg(EntityGroup.Wasp, 7);
        AnalyticsParams.AddDmg(EntityGroup.PigeonBoss, 50);
        game.Die();

        var stageEnd = Assert.Single(Journal.Named("ev_stage_end"));
        Assert.Equal(
            ("garden/stepping-stones", $"{game.Game.GetStageScReward(1)}"),
            ((string?)stageEnd["stageName"], (string?)stageEnd["stageSC"]));
        var damages = Assert.Single(Journal.Named("ev_death_damages"));
        Assert.Equal(("2", "7", "0"), ((string?)damages["stageNumber"], (string?)damages["wasp"], (string?)damages["pigeon"]));
        Assert.Equal(EngineAnalyticsSdkWrapper.AppStart, Journal.Names()[0]);
        Assert.Equal("0", (string?)Assert.Single(Journal.Named("ev_game_start"))["day"]);
        // Each service keeps a file of its own, and a run must have written to all three.
        Assert.All(["events", "attribution", "social"], service => Assert.True(DataFolder.Exists($"analytics/{service}.jsonl")));
    }

    [Fact]
    public void TheSchemaKnowsEveryEventOfTheGameAndEveryParameterHasAValue()
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1));
        // Parameters take their values from the running game, so a run with a modifier is needed
        // before they are asked for.
        game.StartRun(modifier: 0);
        game.WaitForControl();

        // Event names are gathered from the string literals in the code. Texts with spaces are
        // messages, and the two excluded prefixes are not part of the schema.
        var logged = Lint.StringLiterals().Where(text =>
            text.StartsWith("ev_") && !text.StartsWith("ev_vorpa") && !text.StartsWith("ev_ingameStore_screen") && !text.Contains(' '));
        // Both lists are sorted and compared whole, so an event missing from either side fails.
        Assert.Equal(AnalyticsEvents.All.Select(ev => ev.name).Order(), logged.Order());
        Assert.All(AnalyticsEvents.All.SelectMany(ev => ev.parameters), key => Assert.NotEmpty(AnalyticsParams.GetCurrentValue(key)));
    }

    [Fact]
    public void EveryEventNamesTheRunModifierByItsRecord()
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1));
        game.StartRun(modifier: 0);
        game.WaitForControl();

        var modifier = game.Game.CurrentRunModifier!;
        // If the two ids were equal, the checks below could not tell which of them was logged.
        Assert.NotEqual(modifier.Id, modifier.ModifierDataRecord.id);
        foreach (var name in new[] { "ev_world_start_wildMode", "ev_stage_start_wildMode", "ev_wildMode_modUnlock" })
        {
            Assert.Contains(modifier.ModifierDataRecord.id, Journal.Named(name).Select(parameters => (string?)parameters["modName"]));
        }

        Assert.Equal(modifier.ModifierDataRecord.id, AnalyticsParams.GetCurrentValue("modName"));
    }

    [Fact]
    public void UnknownEventsAreDroppedAndGivenValuesWinAndEmptyOnesBecomeASpace()
    {
        using var game = GameDriver.InMenu();

        AnalyticsManager.LogEvent("ev_nonsense");
        // The given "99" must win over the current stage number, and the empty action must arrive
        // as a single space.
        AnalyticsManager.LogEvent("ev_revive_choice", new Dictionary<string, string> { ["stageNumber"] = "99", ["action"] = "" });

        Assert.DoesNotContain("ev_nonsense", Journal.Names());
        var choice = Assert.Single(Journal.Named("ev_revive_choice"));
        Assert.Equal(("99", " "), ((string?)choice["stageNumber"], (string?)choice["action"]));
    }

    [Fact]
    public void AJournalStaysSmallAndWholeAndAFailingWriteNeverReachesTheGame()
    {
        using var host = new HeadlessHost();
        // About two million characters are logged in all, to force the journal to its limit.
        for (var count = 0; count < 200; count++)
        {
            EngineAnalyticsSdkWrapper.Log($"ev_{count}", new() { ["padding"] = new string('x', 10_000) });
        }

        // One entry of 10,000 characters and its wrapping may go over the limit, hence the 11,000.
        Assert.InRange(new FileInfo(DataFolder.PathOf(Journal.File)).Length, 1, AnalyticsJournal.MaxBytes + 11_000);
        // The newest entry must survive the trimming. Names parses each line, so an entry cut in
        // half would throw here.
        Assert.Equal("ev_199", Journal.Names()[^1]);

        // A directory where the file should be makes the write fail; Record must answer false and
        // not throw.
        Directory.CreateDirectory(DataFolder.PathOf("analytics/blocked.jsonl"));
        Assert.False(new AnalyticsJournal("blocked").Record("ev_any"));
    }

    [Fact]
    public void TheSocialInterfaceGivesBackTheTimeScaleItFound()
    {
        using var game = GameDriver.InMenu();
        // Hiding twice in a row is the hard case: the second call finds a scale of 0 and must not
        // remember it as the one to restore. The case of 0 shows that a game already stopped stays
        // stopped.
        foreach (var scale in new[] { 0, 0.4f })
        {
            Time.Scale = scale;
            SocialService.Current.SetGameShown(false);
            SocialService.Current.SetGameShown(false);
            Assert.Equal(0, Time.Scale);
            SocialService.Current.SetGameShown(true);
            Assert.Equal(scale, Time.Scale);
        }
    }

    /// <summary>
    /// The first case is sound and the second has a wrong hash. The third has a right hash but a
    /// text where a number belongs, and then not even its valid testVersion may apply.
    /// </summary>
    [Theory]
    [InlineData("""{"testVersion":"B"}""", "", true)]
    [InlineData("""{"testVersion":"B"}""", "tampered", false)]
    [InlineData("""{"testVersion":"B","flatHealthMultiplier":"lots"}""", "", false)]
    public void RemoteOverridesApplyOnlyWhenWholeAndSound(string overrides, string hashNoise, bool applies)
    {
        using var game = GameDriver.InMenu();
        var shipped = EnemyStatsMultipliers.Instance.testVersion;
        var sent = new RemoteAssetsContainer { jsons = { [EnemyStatsMultipliers.Instance.uid] = overrides } };
        sent.PrepareHash();
        // The noise is added after the hash was computed, so the content no longer matches it.
        sent.hash += hashNoise;
        DataFolder.WriteText(RemoteConfig.File, JsonSerializer.Serialize(new { balance = sent.GetJson() }));

        // The answer is already in the data folder when the game starts again and looks for it.
        game.Restart();
        game.Run(0.2f);

        Assert.True(RemoteSettingsManager.Instance.FetchCompleted);
        Assert.Equal(applies ? "B" : shipped, EnemyStatsMultipliers.Instance.testVersion);
        Assert.Equal(applies, Journal.Names().Contains("ev_AB_assign"));
    }

    [Fact]
    public void TheServiceKeysGoNowhereButToTheirServices()
    {
        const string Secret = "key-for-the-services-only";
        using var game = GameDriver.InRun(configure: options =>
        {
            var settings = JsonNode.Parse(File.ReadAllText(options.SettingsFile))!;
            // All keys get the same text, so a single search finds a leak of any of them.
            foreach (var key in (string[])["remoteConfigKey", "secondAdNetworkKey", "adNetworkKey", "eventAnalyticsKey", "attributionKey"])
            {
                settings["services"]![key] = Secret;
            }

            var changed = Path.Combine(options.DataFolder, "settings.json");
            File.WriteAllText(changed, settings.ToJsonString());
            return options with { SettingsFile = changed };
        });
        game.Die();
        // A watched ad takes the run through the ad service too, before the files are searched.
        game.Tap(RevivePopup.AdPart);
        game.WaitFor(ElementNames.TapToRevive);
        var console = ConsoleManager.Instance.ConsoleLogs;
        var folder = game.Host.Options.DataFolder;
        game.Host.Engine.Dispose();

        // The settings file is left out because this test put the keys there itself.
        var written = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "settings.json");
        // Without a journal among the files, the search below could pass by having nothing to look
        // at.
        Assert.Contains(written, file => file.EndsWith(".jsonl"));
        Assert.All(written, file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        Assert.DoesNotContain(game.Host.Logged, entry => entry.Message.Contains(Secret));
        Assert.DoesNotContain(Secret, console ?? "");
    }

    [Fact]
    public void TheReviewPromptReturnsAfterLaterButNotAfterAnAnswer()
    {
        using var game = GameDriver.InMenu();
        game.Gui.GetCurrent()!.storeReviewAllowed = true;
        // Cancel must let the prompt come back, so the second round can show it; Open counts as an
        // answer and ends it.
        foreach (var button in new[] { "Cancel", "Open" })
        {
            Assert.True(StoreReviewHelper.Show());
            game.Tap(button);
            game.WaitFor(ElementNames.MainMenu);
        }

        Assert.False(StoreReviewHelper.Show());
        Assert.Empty(game.Host.OpenedLinks);
    }
}
