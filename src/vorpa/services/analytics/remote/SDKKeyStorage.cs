namespace QEL.Services.Analytics;

/// <summary>The keys of the outside services. Their values are in <c>settings.json</c>; they are never to be logged.</summary>
public class SDKKeyStorage : DataAssetSingleton<SDKKeyStorage>
{
    /// <summary>The section of the settings that holds the keys.</summary>
    public string settingsSection = "";

    private Keys? keys;

    public string RemoteConfigKey => Values.remoteConfigKey;

    public string SecondAdNetworkKey => Values.secondAdNetworkKey;

    public string AdNetworkKey => Values.adNetworkKey;

    public string EventAnalyticsKey => Values.eventAnalyticsKey;

    public string AttributionKey => Values.attributionKey;

    public string StoreHost => Values.storeHost;

    /// <summary>What the app is called in its store. Only phones have one.</summary>
    public string AppId => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? Values.appId : "";

    private Keys Values => keys ??= AppSettings.Section<Keys>(settingsSection);

    private sealed class Keys
    {
        public string remoteConfigKey = "";
        public string secondAdNetworkKey = "";
        public string adNetworkKey = "";
        public string eventAnalyticsKey = "";
        public string attributionKey = "";
        public string appId = "";
        public string storeHost = "";
    }
}
