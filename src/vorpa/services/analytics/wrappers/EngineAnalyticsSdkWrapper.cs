/*
 * Two ways in lead to one journal: the static Log takes object values from callers that hold no
 * wrapper, and LogEvent takes the string values that arrive through the base class.
 */
namespace QEL.Services.Analytics;

/// <summary>The engine's own analytics, which also takes a few events that bypass the schema.</summary>
public class EngineAnalyticsSdkWrapper : AnalyticsSdkWrapperBase
{
    public const string AppStart = "ev_vorpa_appstart";
    public const string PrepareStart = "ev_vorpa_mmprepare_start";
    public const string PrepareEnd = "ev_vorpa_mmprepare_end";
    public const string OpenLink = "ev_vorpa_openlink";
    public const string PrivacyOpen = "ev_vorpa_pp_open";
    public const string PrivacyAccept = "ev_vorpa_pp_accept";
    public const string PrivacyDecline = "ev_vorpa_pp_decline";

    /// <summary>
    /// Static, so that Log works before a wrapper has been made.
    /// </summary>
    private static readonly AnalyticsJournal Service = new("engine");

    public static void Log(string ev, Dictionary<string, object>? parameters = null) => Service.Record(ev, parameters);

    public override void LogEvent(string ev, Dictionary<string, string>? parameters) => Service.Record(ev, parameters);
}
