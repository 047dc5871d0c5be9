namespace QEL.Services.Analytics;

/// <summary>The place for a crash-report service. The game has none and never registers this.</summary>
public class CrashReportWrapper : AnalyticsSdkWrapperBase;
