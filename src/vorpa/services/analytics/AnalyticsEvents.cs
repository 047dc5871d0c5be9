/*
 * Keeps the event schema and the function that supplies current parameter values. AnalyticsManager
 * loads the schema through SyncEventsFromJson, then for each event checks the name, builds the
 * parameters and has empty values patched, in that order.
 */
namespace QEL.Services.Analytics;

/// <summary>Checks events against the schema and fills in their parameters.</summary>
public static class AnalyticsEvents
{
    private const string SchemaResource = "Services/analyticsSchema";

    private static readonly AppLocal<AnalyticsSchema> analyticsSchema = new(() => new AnalyticsSchema());
    /// <summary>
    /// Until a function is set, every schema parameter comes out empty and so ends up reported and
    /// replaced by a space.
    /// </summary>
    private static readonly AppLocal<Func<string, string>> valueSource = new(() => _ => "");

    public static Func<string, string> GetCurrentParamValueFunc
    {
        get => valueSource.Value;
        set => valueSource.Value = value;
    }

    public static IReadOnlyList<EventData> All => analyticsSchema.Value.Events;

    public static void SyncEventsFromJson()
    {
        analyticsSchema.Value = Json.Read<AnalyticsSchema>(TextUtils.GetFileContentsFromResources(SchemaResource, "\n"));
    }

    public static bool EventNameValid(string ev) => Find(ev) is not null;

    /// <summary>
    /// An unknown event gives an empty list rather than an error, so the name has to be checked
    /// separately.
    /// </summary>
    public static IReadOnlyList<string> GetEventsAnalyticsParams(string ev) => Find(ev)?.parameters ?? [];

    public static Dictionary<string, string> UpdateWithParamValues(string ev, Dictionary<string, string>? extraParameters)
    {
        var parameters = new Dictionary<string, string>();
        foreach (var key in GetEventsAnalyticsParams(ev))
        {
            parameters[key] = GetCurrentParamValueFunc(key);
        }

        // Comes after the schema values so that the caller's value wins for a shared key, while a
        // key that the schema does not list is added.
        foreach (var (key, value) in extraParameters ?? [])
        {
            parameters[key] = value;
        }

        return parameters;
    }

    public static void FixAndNotifyAboutEmptyParameters(string ev, Dictionary<string, string> parameters)
    {
        // The keys are copied to a list first, so the query has finished reading the dictionary
        // before the loop writes to it.
        foreach (var key in parameters.Keys.Where(key => string.IsNullOrEmpty(parameters[key])).ToList())
        {
            AnalyticsManager.NotifyException(
                $"Event {ev} has empty (\"\") or null parameter value for parameter {key}. "
                + "It will be 'fixed' by replacing \"\"/null with \" \", but, yeah, something may be wrong.");
            parameters[key] = " ";
        }
    }

    /// <summary>
    /// Compares exactly, including case; if two events share a name, the first one counts.
    /// </summary>
    private static EventData? Find(string ev) => analyticsSchema.Value.Events.Find(candidate => candidate.name == ev);
}
