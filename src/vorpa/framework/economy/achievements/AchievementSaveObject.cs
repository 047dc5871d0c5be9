namespace QEL.Saves;

/// <summary>Whether an achievement adds events up, or takes its progress from the latest one.</summary>
public enum AchievementInterpreterType
{
    counting = 0,
    checkValue = 2,
}

/// <summary>The medal that an achievement is worth.</summary>
public enum AchievementQuality
{
    invalid = -1,
    bronze,
    silver,
    gold,
}

/// <summary>One achievement: what it asks for, and how far the player has come. Two with the same id are the same.</summary>
public sealed class AchievementSaveObject : IJsonHooks
{
    public int id;
    public AchievementInterpreterType interpreterType;
    public string name = "";
    public string description = "";
    public AchievementQuality quality;
    public bool hidden;
    public int desiredCount = 1;
    public MetaEventType desiredMetaEventType;
    public List<int> desiredGameplayEventTypes = [];
    public int collected;
    public Prize? prize;
    public bool claimed;

    /// <summary>The stored form of <see cref="checkParams"/>.</summary>
    public List<string> checkParamsNames = [];
    public List<string> checkParamsValues = [];

    /// <summary>The conditions on a meta event's data, which <see cref="AchievementInterpreter"/> understands.</summary>
    [NotStored]
    public Dictionary<string, string> checkParams = [];
    public long claimedTime = -1;

    public AchievementSaveObject()
    {
    }

    /// <summary>A whole definition, with no progress yet.</summary>
    public AchievementSaveObject(
        int id,
        AchievementInterpreterType interpreterType,
        string name,
        string description,
        AchievementQuality quality,
        bool hidden,
        int desiredCount,
        MetaEventType desiredMetaEventType,
        List<int> desiredGameplayEventTypes,
        Prize? prize,
        List<string> checkParamsNames,
        List<string> checkParamsValues)
    {
        this.id = id;
        this.interpreterType = interpreterType;
        this.name = name;
        this.description = description;
        this.quality = quality;
        this.hidden = hidden;
        this.desiredCount = desiredCount;
        this.desiredMetaEventType = desiredMetaEventType;
        this.desiredGameplayEventTypes = desiredGameplayEventTypes;
        this.prize = prize;
        this.checkParamsNames = checkParamsNames;
        this.checkParamsValues = checkParamsValues;
        AfterRead();
    }

    public int ProgressClamped => Math.Min(collected, desiredCount);

    public int TargetValue => desiredCount;

    public float CompletionPercentage => Done ? 1 : (float)collected / Math.Max(desiredCount, 1);

    public bool Done => collected >= desiredCount;

    public bool IsClaimable => Done && !claimed;

    public bool IsInProgress => collected > 0 && !Done;

    public bool IsWithNoProgress => collected == 0 && !Done;

    public void BeforeWrite()
    {
        checkParamsNames = [.. checkParams.Keys];
        checkParamsValues = [.. checkParams.Values];
    }

    public void AfterRead()
    {
        checkParams = [];
        foreach (var (paramName, value) in checkParamsNames.Zip(checkParamsValues))
        {
            checkParams[paramName] = value;
        }
    }

    public override bool Equals(object? other) => other is AchievementSaveObject achievement && achievement.id == id;

    public override int GetHashCode() => id;
}
