using System.Text.Json;

namespace QEL.Managers;

/// <summary>Feeds events to achievements. A game that has some supplies <see cref="GetAchievements"/> and <see cref="Save"/>.</summary>
public class AchievementManager : Manager<AchievementManager>
{
    private const string DefinitionsResource = "Achievements/achievements";
    private const int NoAchievement = 0;

    private static readonly AppLocal<Func<List<AchievementSaveObject>?>> getAchievements = new(() => () => null);
    private static readonly AppLocal<Func<AchievementSave?>> save = new(() => () => null);

    public static Func<List<AchievementSaveObject>?> GetAchievements
    {
        get => getAchievements.Value;
        set => getAchievements.Value = value;
    }

    public static Func<AchievementSave?> Save
    {
        get => save.Value;
        set => save.Value = value;
    }

    /// <summary>In the order of a list on screen: to be claimed, under way, not begun, then claimed, the latest first.</summary>
    public List<int> SortedAchievementIds { get; private set; } = [];

    public bool AllClaimed => !Live.Exists(achievement => achievement.IsClaimable);

    private static List<AchievementSaveObject> Live => GetAchievements() ?? [];

    private static List<AchievementSaveObject> Saved => Save()?.achievementSaveObjects ?? [];

    /// <summary>The progress alone, for carrying over to another device.</summary>
    public static string AchievementsSaveToJSON()
    {
        var begun = Saved.Where(achievement => achievement.collected != 0);
        return Json.Write(new AchievementProgressSave
        {
            achievementSaveObjects = [.. begun.Select(saved => new AchievementProgress(saved.id, saved.collected, saved.claimed))],
        });
    }

    /// <param name="mergeSave">Keeps whichever side has come further; otherwise the text wins.</param>
    public static void AchievementsMergeFromJSON(string json, bool mergeSave)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return;
        }

        foreach (var progress in Json.Read<AchievementProgressSave>(json).achievementSaveObjects)
        {
            foreach (var achievement in Saved.Where(achievement => achievement.id == progress.id))
            {
                achievement.collected = mergeSave ? Math.Max(achievement.collected, progress.collected) : progress.collected;
                achievement.claimed = progress.claimed || (mergeSave && achievement.claimed);
            }
        }
    }

    public override void Prepare()
    {
        EventManager.StartListening(MetaEvent.Channel, Feed);
        EventManager.StartListening(GameplayEvent.Channel, Feed);
        SortAchievementIds();
    }

    public void SortAchievementIds()
    {
        var byId = Live.OrderBy(achievement => achievement.id).ToList();
        AchievementSaveObject[] sorted =
        [
            .. byId.Where(achievement => achievement.IsClaimable),
            .. byId.Where(achievement => achievement.IsInProgress),
            .. byId.Where(achievement => achievement.IsWithNoProgress),
            .. Live.Where(achievement => achievement.claimed).OrderByDescending(achievement => achievement.claimedTime),
        ];
        SortedAchievementIds = [.. sorted.Select(achievement => achievement.id)];
    }

    public AchievementSaveObject? GetAchievementById(int id) => Live.Find(achievement => achievement.id == id);

    public bool AchievementDone(int id) => id == NoAchievement || GetAchievementById(id) is { Done: true };

    /// <summary>Takes the definitions afresh from the current language's resource, and keeps the player's progress on them.</summary>
    public void RestoreSavedState()
    {
        var saves = ProjectSaveManager.Instance;
        var earlier = saves.AchievementSave.achievementSaveObjects;
        try
        {
            saves.AchievementsFromJson(TextUtils.GetFileContentsFromSerializedResourceWithLocale(DefinitionsResource));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or CorruptedSaveException or JsonException)
        {
            Log.Warning(error.Message);
            return;
        }

        CopyProgress(earlier, saves.AchievementSave.achievementSaveObjects);
        CopyProgress(Saved, Live);
        Log.Info("Achievements loaded");
        saves.SaveLocal();
    }

    public void FeedMetaEvent(MetaEvent metaEvent)
    {
        foreach (var achievement in Live.FindAll(achievement => !achievement.Done))
        {
            if (achievement.interpreterType == AchievementInterpreterType.checkValue)
            {
                AchievementInterpreter.ProcessCheckValueMetaAchievement(achievement, metaEvent);
            }
            else
            {
                AchievementInterpreter.ProcessCountingMetaAchievement(achievement, metaEvent);
            }

            if (achievement.Done)
            {
                LogCompletion(achievement);
                AnalyticsManager.LogEvent("ev_achievement", new Dictionary<string, string>
                {
                    ["achievementID"] = $"{achievement.id}",
                    ["achievementsUnlocked"] = $"{Live.Count(other => other.Done)}",
                });
            }
        }

        ProjectSaveManager.Instance.SaveLocal();
    }

    public void FeedGameplayEvent(GameplayEvent gameplayEvent)
    {
        var counting = Live.FindAll(achievement => achievement is { Done: false, interpreterType: AchievementInterpreterType.counting });
        foreach (var achievement in counting)
        {
            var before = achievement.collected;
            AchievementInterpreter.ProcessCountingGameplayAchievement(achievement, gameplayEvent);
            if (achievement.collected != before)
            {
                ProjectSaveManager.Instance.SaveLocal();
            }

            if (achievement.Done)
            {
                LogCompletion(achievement);
            }
        }
    }

    public void LogAchievements()
    {
        var lines = Live.Select(each =>
            $"id: {each.id}\tdescription: {each.description}\tcollected: {each.collected}/{each.desiredCount}\n");
        Log.Info($"Achievements ({Live.Count}):\n{string.Concat(lines)}");
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening(MetaEvent.Channel, Feed);
        EventManager.StopListening(GameplayEvent.Channel, Feed);
    }

    private static void LogCompletion(AchievementSaveObject achievement) => Log.Info($"achievement {achievement.name} is completed");

    private static void CopyProgress(List<AchievementSaveObject> from, List<AchievementSaveObject> to)
    {
        foreach (var (source, target) in from.Join(to, source => source.id, target => target.id, ValueTuple.Create))
        {
            target.collected = source.collected;
            target.claimed = source.claimed;
            target.claimedTime = source.claimedTime;
        }
    }

    private void Feed(QelEventData data)
    {
        if (data is MetaEvent metaEvent)
        {
            FeedMetaEvent(metaEvent);
        }
        else if (data is GameplayEvent gameplayEvent)
        {
            FeedGameplayEvent(gameplayEvent);
        }
    }

    private sealed class AchievementProgressSave
    {
        public List<AchievementProgress> achievementSaveObjects = [];
    }

    private sealed class AchievementProgress(int id, int collected, bool claimed)
    {
        public int id = id;
        public int collected = collected;
        public bool claimed = claimed;
    }
}
