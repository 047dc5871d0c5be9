namespace QEL.Services.Analytics;

/// <summary>Every event that the game may log.</summary>
public class AnalyticsSchema
{
    public List<EventData> events = [];

    public List<EventData> Events => events;
}
