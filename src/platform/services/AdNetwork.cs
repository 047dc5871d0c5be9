namespace Vorpa.Platform;

/// <summary>Stands in for an ad network. Nothing is fetched: its one ad is a local screen. Reports arrive in a later update.</summary>
public sealed class AdNetwork : Component
{
    private const int NothingToShow = 509;
    private const string Placement = "StandIn";

    private static readonly AppLocal<Template?> ScreenTemplate = new();

    private readonly Queue<AdReport> outbox = new();
    private AdSettings settings = new() { available = false };
    private bool isInterstitialLoaded;
    private StandInAd? showing;

    public event Action<AdReport>? Reported;

    /// <summary>What an ad looks like; its root carries a <see cref="StandInAd"/>.</summary>
    public static Template? AdScreen
    {
        get => ScreenTemplate.Value;
        set => ScreenTemplate.Value = value;
    }

    public bool HasConsent { get; set; }

    public bool IsBannerWanted { get; set; }

    public bool IsRewardedAvailable => settings.available && showing is null;

    public bool IsInterstitialReady => isInterstitialLoaded && showing is null;

    /// <summary>Without a key there are no ads.</summary>
    public void Initialize(string appKey)
    {
        settings = AppSettings.Section<AdSettings>("ads");
        settings.available &= appKey.Length > 0;
        Report(AdEvent.RewardedAvailabilityChanged);
    }

    public void ShowRewarded()
    {
        if (!IsRewardedAvailable || !TryShow(CloseRewarded))
        {
            Fail(AdEvent.RewardedShowFailed);
            return;
        }

        Report(AdEvent.RewardedOpened, AdEvent.RewardedStarted, AdEvent.RewardedAvailabilityChanged);
    }

    public void LoadInterstitial()
    {
        isInterstitialLoaded = settings.available;
        if (isInterstitialLoaded)
        {
            Report(AdEvent.InterstitialReady);
        }
        else
        {
            Fail(AdEvent.InterstitialLoadFailed);
        }
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady || !TryShow(_ => Report(AdEvent.InterstitialClosed)))
        {
            Fail(AdEvent.InterstitialShowFailed);
            return;
        }

        isInterstitialLoaded = false;
        Report(AdEvent.InterstitialOpened, AdEvent.InterstitialShowSucceeded);
    }

    /// <summary>The stand-in has no banners, so this always reports a failure.</summary>
    public void LoadBanner() => Fail(AdEvent.BannerLoadFailed);

    protected override void OnUpdate()
    {
        while (outbox.TryDequeue(out var report))
        {
            Reported?.Invoke(report);
        }
    }

    private bool TryShow(Action<bool> closed)
    {
        if (settings.failing || AdScreen is null)
        {
            return false;
        }

        showing = AdScreen.Instantiate(Owner).Require<StandInAd>();
        showing.Play(settings.seconds, watched =>
        {
            showing = null;
            closed(watched);
        });
        return true;
    }

    private void CloseRewarded(bool watched)
    {
        if (watched)
        {
            Report(AdEvent.RewardedEnded);
            outbox.Enqueue(new AdReport(AdEvent.Rewarded, Placement));
        }

        Report(AdEvent.RewardedClosed, AdEvent.RewardedAvailabilityChanged);
    }

    private void Report(params ReadOnlySpan<AdEvent> events)
    {
        foreach (var adEvent in events)
        {
            outbox.Enqueue(new AdReport(adEvent));
        }
    }

    private void Fail(AdEvent failure) => outbox.Enqueue(new AdReport(failure, "No ad to show", NothingToShow));
}
