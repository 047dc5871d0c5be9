namespace QEL.Managers;

/// <summary>
/// Shows rewarded ads and hands over their results. All its waits count frames, so they run while game time stands still.
/// </summary>
public class AdsManager : Manager<AdsManager>
{
    public const string ConfigResource = "Services/adsConfig";

    private const string ConsolePrefix = "QEL.Ads ";

    private static readonly AppLocal<bool> logsMuted = new();

    private IAdNetworkWrapper adNetworkWrapper = new EmptyAdNetworkWrapper();
    private Action<RewardedAdResult>? resultCallback;
    private RewardedAdResult adResult;

    /// <summary>How a rewarded ad went.</summary>
    public enum RewardedAdResult
    {
        /// <summary>No result, as yet or because the ad was closed early. It is never delivered.</summary>
        Invalid,
        Completed,
        Failed,
        Skipped,
        NotReady,
    }

    public static bool LogsMuted
    {
        get => logsMuted.Value;
        set => logsMuted.Value = value;
    }

    public AdsConfig adsConfig { get; private set; } = null!;

    public bool RewardedAdReady => adsConfig.rewardedConfig.Enabled && adNetworkWrapper.RewardedAdReady();

    /// <summary>True from a request until its result is delivered, or known to be none.</summary>
    public bool IsShowingRewardedAd { get; private set; }

    /// <summary>Together with <see cref="LastAdTime"/>, what would pace interstitials.</summary>
    public InterstitialSteps InterstitialSteps { get; private set; } = new(1);

    public DateTimeOffset LastAdTime { get; private set; }

    public override void Prepare()
    {
        adsConfig = Owner.Add<AdsConfig>();
        InitAdNetworkWrapper(new SdkAdNetworkWrapper());
        AfterPrepare();
    }

    public void InitAdNetworkWrapper(IAdNetworkWrapper wrapper)
    {
        adNetworkWrapper.ResetWrapper();
        adNetworkWrapper = wrapper;
        wrapper.Init();
    }

    public void UpdateConfigs(string json) => adsConfig.UpdateConfigs(json);

    public bool RewardedPlacementAllowed(RewardedPlacementFlags placement) =>
        placement != RewardedPlacementFlags.none && adsConfig.rewardedConfig.PlacementAllowed(placement);

    /// <summary>Ignored while another ad is under way, whose result it would wipe.</summary>
    public void ShowRewardedAd(Action<RewardedAdResult>? callback = null)
    {
        if (IsShowingRewardedAd)
        {
            return;
        }

        LogToConsole("ShowRewardedAd");
        IsShowingRewardedAd = true;

        // The listener of an ad that was closed early is still waiting. It wakes too, but only the first delivery finds the callback.
        StartRoutine(RewardedCallbackListenerCoroutine());
        resultCallback = callback;
        AnalyticsManager.LeaveBreadcrumb("RewardedAdShow");
        adNetworkWrapper.RewardedAdShow();
        EventManager.TriggerGuiEvent(GuiEvents.RewardedButtonUpdate, "");
    }

    public void RewardedAdCallback(RewardedAdResult result)
    {
        adResult = result;
        IsShowingRewardedAd &= result != RewardedAdResult.Invalid;
    }

    public void RewardedAdFetch() => adNetworkWrapper.RewardedAdFetch();

    public void InterstitialAdPreload() => adNetworkWrapper.InterstitialAdPreload();

    public void LogToConsole(string message)
    {
        if (!LogsMuted)
        {
            ConsoleManager.Log(ConsolePrefix + message);
        }
    }

    protected override void OnFocusChanged(bool focused) => adNetworkWrapper.OnAppPause(!focused);

    private void AfterPrepare()
    {
        InterstitialSteps = new InterstitialSteps(adsConfig.interstitialConfig.Steps);
        InterstitialAdPreload();
        LastAdTime = Device.Now;
        if (adsConfig.bannerConfig.Enabled)
        {
            adNetworkWrapper.BannerCreate();
        }

        LogToConsole("Prepared");
    }

    private IEnumerator RewardedCallbackListenerCoroutine()
    {
        adResult = RewardedAdResult.Invalid;
        yield return Wait.Until(() => adResult != RewardedAdResult.Invalid);
        StartRoutine(RewardedAdCallbackCoroutine(adResult));
    }

    private IEnumerator RewardedAdCallbackCoroutine(RewardedAdResult result)
    {
        yield return null;
        AnalyticsManager.LeaveBreadcrumb($"RewardedAdReturn {result}");
        LastAdTime = Device.Now;
        IsShowingRewardedAd = false;

        var callback = resultCallback;
        resultCallback = null;
        callback?.Invoke(result);

        LogToConsole($"rewarded callback - {result}");
        InterstitialSteps.Reset();
        RewardedAdFetch();
    }
}
