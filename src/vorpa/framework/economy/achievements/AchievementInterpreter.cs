using System.Globalization;

namespace QEL.Achievements;

/// <summary>The rules by which events move achievements on. Meta data that should be a number but is none reads as 0.</summary>
public static class AchievementInterpreter
{
    private const string ResultParam = "result";
    private const string ModeParam = "mode";

    /// <summary>Names the meta data that holds the amount, or is <see cref="CountEvents"/>.</summary>
    private const string ToCountParam = "toCount";
    private const string CountEvents = "event";

    public static void ProcessCountingGameplayAchievement(AchievementSaveObject achievement, GameplayEvent gameplayEvent)
    {
        if (achievement.desiredGameplayEventTypes.Contains((int)gameplayEvent.eventType))
        {
            achievement.collected++;
        }
    }

    public static void ProcessCountingMetaAchievement(AchievementSaveObject achievement, MetaEvent metaEvent)
    {
        if (IsDesiredType(achievement, metaEvent))
        {
            achievement.collected += CollectedAmount(achievement, metaEvent);
        }
    }

    public static void ProcessCheckValueMetaAchievement(AchievementSaveObject achievement, MetaEvent metaEvent)
    {
        var key = CountedKey(achievement);
        var namesAValue = key is not (CountEvents or "");
        if (namesAValue && IsDesiredType(achievement, metaEvent) && DoesMetaDataSatisfyAchievement(achievement, metaEvent))
        {
            achievement.collected = Number<int>(key, metaEvent);
        }
    }

    public static int CollectedAmount(AchievementSaveObject achievement, MetaEvent metaEvent)
    {
        if (!DoesMetaDataSatisfyAchievement(achievement, metaEvent))
        {
            return 0;
        }

        var key = CountedKey(achievement);
        return key == CountEvents ? 1 : Number<int>(key, metaEvent);
    }

    public static bool DoesMetaDataSatisfyAchievement(AchievementSaveObject achievement, MetaEvent metaEvent)
    {
        return achievement.checkParams.All(param => Passes(param.Key, param.Value, metaEvent));
    }

    // In these four, an empty or zero expectation is no condition at all.
    public static bool MetaDataEquals(string name, string value, QelEventData data) => value.Length == 0 || data.GetMetaData(name) == value;

    public static bool MetaDataInList(string name, List<string> list, QelEventData data)
    {
        return list.Count == 0 || (Has(name, data) && list.Contains(data.GetMetaData(name)));
    }

    public static bool FloatMetaDataValid(string name, float number, QelEventData data)
    {
        return number == 0 || (Has(name, data) && number <= Number<float>(name, data));
    }

    public static bool IntMetaDataEquals(string name, int number, QelEventData data) => number == 0 || number == Number<int>(name, data);

    private static bool Passes(string name, string value, MetaEvent metaEvent)
    {
        switch (name)
        {
            case ResultParam or ModeParam:
                return MetaDataEquals(name, value, metaEvent);
            case ToCountParam:
                return true;
            default:
                Log.Error("One of achievement's checkParam has unknown name: " + name);
                return false;
        }
    }

    private static bool IsDesiredType(AchievementSaveObject achievement, MetaEvent metaEvent)
    {
        return achievement.desiredMetaEventType == MetaEventType.Any || achievement.desiredMetaEventType == metaEvent.eventType;
    }

    private static string CountedKey(AchievementSaveObject achievement) =>
        achievement.checkParams.GetValueOrDefault(ToCountParam, CountEvents);

    private static bool Has(string name, QelEventData data) => data.GetMetaData(name).Length > 0;

    private static T Number<T>(string name, QelEventData data)
        where T : struct, IParsable<T>
    {
        return T.TryParse(data.GetMetaData(name), CultureInfo.InvariantCulture, out var number) ? number : default;
    }
}
