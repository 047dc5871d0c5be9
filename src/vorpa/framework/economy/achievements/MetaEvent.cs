namespace QEL.Achievements;

/// <summary>The occasions on which achievements look at results.</summary>
public enum MetaEventType
{
    None = -1,
    Any,
    GameFinished,
}

/// <summary>Something that happened around play, with its results as meta data.</summary>
public class MetaEvent : QelEventData
{
    public const string Channel = "MetaEvent";

    public readonly MetaEventType eventType;

    public MetaEvent(MetaEventType eventType, Dictionary<string, string>? metaData = null)
    {
        this.eventType = eventType;
        this.metaData = metaData ?? [];
    }
}
