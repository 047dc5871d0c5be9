/*
 * Checks how achievements gather progress from events, how that progress is saved and restored,
 * and how exported progress is merged. `Install` puts achievements into the loaded save and points
 * the manager's static delegates at it, so a save manager must exist first. The tests then trigger
 * events or import JSON and read the results from the same achievement objects.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public sealed class AchievementTests : FrameworkTest
{
    [Fact]
    public void MetaEventsAreCountedOrMeasuredAndACompletionIsReported()
    {
        // The driver starts a game of its own, so the host that the base class launched is shut
        // down first.
        Host.Dispose();
        using var game = GameDriver.InMenu();
        AchievementSaveObject[] all =
        [
            new(
                1, AchievementInterpreterType.counting, "Hunter", "", AchievementQuality.gold, hidden: false, desiredCount: 10,
                MetaEventType.GameFinished, [], prize: null, ["toCount", "result", "unpaired"], ["kills", "won"]),
            new()
            {
                id = 2,
                desiredCount = 99,
                interpreterType = AchievementInterpreterType.checkValue,
                checkParams = { ["toCount"] = "kills" },
            },
            new() { id = 3, desiredCount = 99 },
            new() { id = 4, checkParams = { ["weather"] = "fine" } },
        ];
        var manager = Install(all);

        // Achievement 1 adds up the kills of won games: 4, nothing for the lost game, nothing for
        // "many", then 6, which makes 10. Its key "unpaired" has no value beside it and does not
        // get in the way. Achievement 2 takes over the latest number instead of adding, so it ends
        // at 6 and not at 50. Achievement 3 counts all four events, and 4 asks for a parameter
        // that no event carries.
        foreach (var (result, kills) in new[] { ("won", "4"), ("lost", "50"), ("won", "many"), ("won", "6") })
        {
            EventManager.TriggerEvent(
                MetaEvent.Channel,
                new MetaEvent(MetaEventType.GameFinished, new() { ["result"] = result, ["kills"] = kills }));
        }

        manager.SortAchievementIds();
        Assert.Equal([10, 6, 4, 0], all.Select(achievement => achievement.collected));
        Assert.Equal([1, 2, 3, 4], manager.SortedAchievementIds);
        Assert.False(manager.AllClaimed);

        game.Host.Engine.Dispose();
        // Achievement 1 has reached 10 of 10, and its completion must be in an analytics file once
        // the engine is down.
        Assert.Contains(Directory.GetFiles(DataFolder.PathOf("analytics")), file => File.ReadAllText(file).Contains("ev_achievement"));
    }

    [Fact]
    public void GameplayProgressIsSavedAndOutlivesNewDefinitions()
    {
        // Content is now read from the data folder, so that the test can write its own locale and
        // achievement definitions.
        Relaunch(options => options with { ContentFolder = options.DataFolder });
        DataFolder.WriteText("locales/en-US.json", "{}");
        AchievementSaveObject Bouncer(string name) => new() { id = 7, name = name, desiredCount = 5, desiredGameplayEventTypes = [1] };
        LoadSave();
        Install(Bouncer("Old"));

        EventManager.TriggerEvent(GameplayEvent.Channel, new GameplayEvent(GameplayEventType.BulletBounced));
        EventManager.TriggerEvent(GameplayEvent.Channel, new GameplayEvent(GameplayEventType.OverdriveUsed));
        // The second gives the delayed save time to reach the disk. The restart counts as a kill,
        // so quitting cannot write it instead.
        Host.Run(1);
        Host.Restart(killed: true);

        var definitions = Json.Write(new AchievementSave { achievementSaveObjects = [new() { id = 1 }, Bouncer("New")] });
        DataFolder.WriteText("texts/achievements_en-US.txt", FileSerializer.PrepareText(definitions));
        Add<SettingsManager>();
        Add<LocalizationManager>().InitLocale();
        LoadSave();
        // Nothing is added here: the count comes from the save and the name from the definitions
        // file, and `RestoreSavedState` has to bring them together by id.
        var manager = Install();
        manager.RestoreSavedState();

        Assert.True(manager.GetAchievementById(7) is { name: "New", collected: 1 });
    }

    [Theory]
    [InlineData(true, 8, true)]
    [InlineData(false, 3, false)]
    public void MergingKeepsTheFurtherSideAndReplacingDoesNot(bool merge, int collected, bool claimed)
    {
        var achievement = new AchievementSaveObject { id = 1, collected = 3 };
        LoadSave();
        Install(achievement, new AchievementSaveObject { id = 2 });
        // The export is taken at 3 and unclaimed, before the live achievement moves on to 8 and
        // claimed. Merging keeps 8, replacing goes back to 3. Achievement 2 has no progress and is
        // left out of the JSON.
        var exported = AchievementManager.AchievementsSaveToJSON();
        (achievement.collected, achievement.claimed) = (8, true);

        AchievementManager.AchievementsMergeFromJSON(exported, merge);

        Assert.Equal("""{"achievementSaveObjects":[{"id":1,"collected":3,"claimed":false}]}""", exported);
        Assert.Equal((collected, claimed), (achievement.collected, achievement.claimed));
    }

    private static AchievementManager Install(params AchievementSaveObject[] achievements)
    {
        var saves = ProjectSaveManager.Instance;
        // The list receives the caller's own objects, so a test can read progress from the
        // variables it passed in. The delegates are set before the manager is added, so they are
        // there from its creation on.
        saves.AchievementSave.achievementSaveObjects.AddRange(achievements);
        AchievementManager.Save = () => saves.AchievementSave;
        AchievementManager.GetAchievements = () => saves.AchievementSave.achievementSaveObjects;
        return Add<AchievementManager>();
    }
}
