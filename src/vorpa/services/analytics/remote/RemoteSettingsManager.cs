/*
 * Hands fetched settings to the containers. Prepare asks the service to fetch, and the completion
 * event leads to ApplyRemoteSettings, which passes each valid container the text under its key
 * name.
 */
namespace QEL.Services.Analytics;

/// <summary>Fetches the remote configuration once and lets each container apply its overrides.</summary>
public class RemoteSettingsManager : Manager<RemoteSettingsManager>
{
    public List<RemoteAssetsContainer> assetsContainers = [];
    public Action? pullCallback;

    private RemoteConfig service = null!;

    public bool FetchCompleted { get; private set; }

    public override void Prepare()
    {
        service = Owner.GetOrAdd<RemoteConfig>();
        // Subscribed before Fetch, so a fetch that completes at once is still heard.
        service.FetchCompleted += ApplyRemoteSettings;
        service.EnvironmentId = SDKKeyStorage.Instance.RemoteConfigKey;
        service.Fetch();
    }

    public void ApplyRemoteSettings(ConfigOrigin response)
    {
        Log.Info(response switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; update values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });
        // A container whose last read failed its hash is left out.
        foreach (var container in assetsContainers.Where(container => container.IsValid))
        {
            container.Overwrite(service.GetString(container.keyName));
        }

        // Runs after the overrides are in place, but while FetchCompleted is still false.
        pullCallback?.Invoke();
        // Unsubscribing keeps a later fetch from applying settings again.
        service.FetchCompleted -= ApplyRemoteSettings;
        FetchCompleted = true;
    }
}
