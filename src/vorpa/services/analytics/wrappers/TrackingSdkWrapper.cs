namespace QEL.Services.Analytics;

/// <summary>The place for a second attribution service. The game has none and never registers this.</summary>
public class TrackingSdkWrapper : AnalyticsSdkWrapperBase;
