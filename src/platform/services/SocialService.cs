namespace Vorpa.Platform;

/// <summary>Stands in for a social network, which counts activations and may cover the game with an interface of its own.</summary>
public sealed class SocialService
{
    private static readonly AppLocal<SocialService> Instance = new(() => new SocialService());

    private readonly AnalyticsJournal journal = new("social");
    private Action<bool>? visibilityChanged;

    public static SocialService Current => Instance.Value;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed, Action<bool> gameVisibilityChanged)
    {
        visibilityChanged = gameVisibilityChanged;
        IsInitialized = journal.Record("init");
        completed();
    }

    public void ActivateApp() => journal.Record("activate_app");

    public void SetGameShown(bool shown) => visibilityChanged?.Invoke(shown);
}
