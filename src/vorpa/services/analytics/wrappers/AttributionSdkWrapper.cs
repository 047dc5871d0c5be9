namespace QEL.Services.Analytics;

/// <summary>The service that counts installations. It only needs to be started.</summary>
public class AttributionSdkWrapper : AnalyticsSdkWrapperBase
{
    public override void InitSDK()
    {
        var keys = SDKKeyStorage.Instance;
        new AnalyticsJournal("attribution").Start(
            keys.AttributionKey,
            new Dictionary<string, object> { ["appId"] = OperatingSystem.IsIOS() ? keys.AppId : "" });
    }
}
