/*
 * Starts a journal with its key and options, then records each event in it and logs the outcome.
 */
namespace QEL.Services.Analytics;

/// <summary>The service that records what players do.</summary>
public class EventAnalyticsSdkWrapper : AnalyticsSdkWrapperBase
{
    private const int ContinueSessionMilliseconds = 6000;

    /// <summary>
    /// Must stay an initialiser: the base constructor calls InitSDK, which needs this field before
    /// a constructor body here could set it.
    /// </summary>
    private readonly AnalyticsJournal service = new("events");

    public override void InitSDK()
    {
        service.Start(SDKKeyStorage.Instance.EventAnalyticsKey, new Dictionary<string, object>
        {
            ["version"] = Device.AppVersion,
            ["logLevel"] = "verbose",
            ["crashReporting"] = true,
            ["includeBackground"] = true,
            ["continueMilliseconds"] = ContinueSessionMilliseconds,
        });
    }

    public override void LogEvent(string ev, Dictionary<string, string>? parameters)
    {
        var status = service.Record(ev, parameters) ? "Recorded" : "Failed";
        // Logged on success as well; missing parameters print as nothing.
        Log.Warning($"Event {ev}, status: {status}, parameters:\n{string.Join('\n', parameters ?? [])}");
    }
}
