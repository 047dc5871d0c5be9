namespace QEL.Achievements;

/// <summary>The deeds that achievements can count.</summary>
public enum GameplayEventType
{
    None,
    BulletBounced,
    OverdriveUsed,
}

/// <summary>Something the player did during play.</summary>
public class GameplayEvent : QelEventData
{
    public const string Channel = "GameplayEvent";

    public readonly GameplayEventType eventType;

    public GameplayEvent(GameplayEventType eventType, Dictionary<string, string>? metaData = null)
    {
        this.eventType = eventType;
        this.metaData = metaData ?? [];
    }

    public bool Equals(GameplayEventType type) => eventType == type;

    public bool Equals(int type) => (int)eventType == type;

    public override string ToString() => $"type: {eventType}";
}
