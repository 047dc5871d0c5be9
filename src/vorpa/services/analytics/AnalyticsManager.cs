/*
 * Takes game events through validation and parameter filling to every registered SDK wrapper.
 * Prepare loads the schema, AddAnalyticsSDK registers receivers and SetCurrentParamValueFunc
 * supplies the live values; all three should be done before events are logged. The static LogEvent
 * does the checks and LogPreparedEvent does the sending, with an optional console echo. Anomalies
 * take a separate route to the log and do not reach the wrappers.
 */
namespace QEL.Managers;

/// <summary>The one way out for analytics events, breadcrumbs and anomalies that the game survives.</summary>
public class AnalyticsManager : Manager<AnalyticsManager>
{
    private const string ConsolePrefix = "QEL.AE ";
    private const string DebugPreference = "isAnalyticsDebugActive";

    private static readonly AppLocal<bool> logsMuted = new();

    private readonly List<AnalyticsSdkWrapperBase> sdkWrappers = [];

    /// <summary>
    /// Silences only the console echo; the wrappers still receive events. EventsMuted is the switch
    /// that stops both.
    /// </summary>
    public static bool LogsMuted
    {
        get => logsMuted.Value;
        set => logsMuted.Value = value;
    }

    public bool EventsMuted { get; set; }

    /// <summary>Whether the console echo lists the parameters too.</summary>
    public bool IsAnalyticsDebugActive
    {
        get => PreferencesWrapper.GetBool(DebugPreference);
        set => PreferencesWrapper.SetBool(DebugPreference, value, save: true);
    }

    public static void LogEvent(string ev, string paramKey, string paramValue) =>
        LogEvent(ev, new Dictionary<string, string> { [paramKey] = paramValue });

    /// <summary>Sends an event with the parameters that the schema lists for it; the given ones replace or join those.</summary>
    public static void LogEvent(string ev, Dictionary<string, string>? extraParameters = null)
    {
        // Comes before the name check, so an unknown event name goes unnoticed while events are
        // muted.
        if (Instance.EventsMuted)
        {
            return;
        }

        if (!AnalyticsEvents.EventNameValid(ev))
        {
            Log.Error($"Unknown analytics event {ev}");
            NotifyException($"LogEvent, EventNameInvalid {ev}");
            return;
        }

        var parameters = AnalyticsEvents.UpdateWithParamValues(ev, extraParameters);
        AnalyticsEvents.FixAndNotifyAboutEmptyParameters(ev, parameters);
        // Wrappers get null, not an empty dictionary, when an event has no parameters.
        Instance.LogPreparedEvent(ev, parameters.Count > 0 ? parameters : null);
    }

    public static void LeaveBreadcrumb(string name) => Instance.sdkWrappers.ForEach(wrapper => wrapper.LeaveBreadcrumb(name));

    /// <summary>Notes an anomaly with the caller's stack. Nothing is thrown.</summary>
    public static void NotifyException(string message)
    {
        // The trace begins with the StackTrace getter and this method; cutting those two lines
        // makes it start at the caller.
        const int OwnFrames = 2;

        // This gate covers only anomalies given as text; an exception passed to the other overload
        // is logged regardless.
        if (MainManager.ShouldNotifyException)
        {
            NotifyException(new StackTraceInjectableException(message, Environment.StackTrace.RemoveFirstLines(OwnFrames)));
        }
    }

    public static void NotifyException(Exception exception) => Log.Anomaly(exception);

    public static void LogToConsole(string message) => ConsoleManager.Log(ConsolePrefix + message);

    public override void Prepare() => AnalyticsEvents.SyncEventsFromJson();

    /// <summary>
    /// Events go out in the order of registration. Nothing checks for duplicates, so a wrapper
    /// added twice receives each event twice.
    /// </summary>
    public AnalyticsManager AddAnalyticsSDK(AnalyticsSdkWrapperBase wrapper)
    {
        sdkWrappers.Add(wrapper);
        return this;
    }

    public AnalyticsManager SetCurrentParamValueFunc(Func<string, string> function)
    {
        AnalyticsEvents.GetCurrentParamValueFunc = function;
        return this;
    }

    /// <summary>
    /// Losing focus is passed on as a pause, hence the negation.
    /// </summary>
    protected override void OnFocusChanged(bool focused) => sdkWrappers.ForEach(wrapper => wrapper.OnAppPause(!focused));

    private void LogPreparedEvent(string ev, Dictionary<string, string>? parameters)
    {
        if (!LogsMuted)
        {
            var listing = parameters is not null && IsAnalyticsDebugActive
                ? ":\n" + string.Concat(parameters.Select(parameter => $"{parameter.Key}: {parameter.Value}\n"))
                : "";
            LogToConsole($"log: {ev}{listing}");
        }

        // All wrappers share one dictionary, so one that changed it would alter what the next one
        // sees.
        sdkWrappers.ForEach(wrapper => wrapper.LogEvent(ev, parameters));
    }
}
