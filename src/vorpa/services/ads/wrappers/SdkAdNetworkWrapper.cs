/*
 * Translates the ad network's event reports into calls on the game's managers. Init finds or
 * creates the network object and subscribes OnReport, and ResetWrapper unsubscribes it. Showing an
 * ad arms adResult, later reports change it, and the close or failure of a rewarded ad delivers it
 * to the ads manager one frame later. Interstitials share the same field but deliver no result;
 * their end only resumes sound and loads the next one. Init must run before any member that uses
 * the network.
 */
using static QEL.Managers.AdsManager;

namespace QEL.Services.Ads;

/// <summary>Drives the ad network, and boils its reports down to one result and to silence while an ad is on screen.</summary>
public class SdkAdNetworkWrapper : AdNetworkWrapperBase, IAdNetworkWrapper
{
    private static readonly AppLocal<bool> soundsMuteAllowed = new(() => true);

    /// <summary>
    /// NotReady means a show was requested and nothing has been seen on screen yet. An opened ad
    /// turns it into Invalid, a reward into Completed and a failed show into Failed; it returns to
    /// Invalid after delivery.
    /// </summary>
    private RewardedAdResult adResult;
    private AdNetwork network = null!;

    /// <summary>
    /// Checked both when pausing and when resuming, so it should keep one value from an ad's
    /// opening to its close; turned off in between, it makes the resume be skipped.
    /// </summary>
    public static bool SoundsMuteAllowed
    {
        get => soundsMuteAllowed.Value;
        set => soundsMuteAllowed.Value = value;
    }

    public void Init()
    {
        network = Scenes.Find<AdNetwork>() ?? AdsManager.Instance.Owner.Child(nameof(AdNetwork)).Add<AdNetwork>();
        SetConsent(true);
        network.Initialize(SDKKeyStorage.Instance.AdNetworkKey);
        // Paired with ResetWrapper. A second Init without it would subscribe twice if the same
        // network object is found, and each report would be handled twice.
        network.Reported += OnReport;
    }

    public void ResetWrapper() => network.Reported -= OnReport;

    public void SetConsent(bool consent) => network.HasConsent = consent;

    /// <summary>
    /// The pause value is ignored: leaving and returning both count as a sign that a requested ad
    /// took the screen.
    /// </summary>
    public void OnAppPause(bool pause) => NoteAdOnScreen();

    public bool RewardedAdReady() => network.IsRewardedAvailable;

    public void RewardedAdShow()
    {
        adResult = RewardedAdResult.NotReady;
        network.ShowRewarded();
    }

    public void RewardedAdFetch()
    {
        // The network fetches rewarded ads by itself.
    }

    public bool InterstitialAdReady() => network.IsInterstitialReady;

    public void InterstitialAdPreload() => network.LoadInterstitial();

    public void InterstitialAdShow()
    {
        adResult = RewardedAdResult.NotReady;
        network.ShowInterstitial();
    }

    public void BannerCreate() => network.LoadBanner();

    public void BannerDisplay() => network.IsBannerWanted = true;

    public void BannerHide() => network.IsBannerWanted = false;

    private static void PauseSounds()
    {
        if (SoundsMuteAllowed)
        {
            SoundManager.Instance.TryPauseAllAudioSources();
        }
    }

    private static void ResumeSounds()
    {
        if (SoundsMuteAllowed)
        {
            SoundManager.Instance.TryResumeAllAudioSources();
        }
    }

    private void OnReport(AdReport report)
    {
        // Events that have no console text give null and are not logged.
        if (ConsoleLine(report) is { } line)
        {
            LogToConsole(line);
        }

        // Events without a case, such as RewardedStarted or the banner ones, change no state and
        // are at most logged.
        switch (report.Event)
        {
            case AdEvent.RewardedAvailabilityChanged:
                UpdateButtonStateRewarded();
                break;
            case AdEvent.RewardedOpened:
                NoteAdOnScreen();
                PauseSounds();
                break;
            case AdEvent.Rewarded:
                adResult = RewardedAdResult.Completed;
                break;
            case AdEvent.RewardedShowFailed:
                adResult = RewardedAdResult.Failed;
                // A failed show takes the same path as a close, so the game still gets an answer
                // and sound is resumed.
                OnRewardedClosed();
                break;
            case AdEvent.RewardedClosed:
                OnRewardedClosed();
                break;
            case AdEvent.InterstitialOpened:
                NoteAdOnScreen();
                break;
            case AdEvent.InterstitialShowSucceeded:
                PauseSounds();
                break;
            case AdEvent.InterstitialShowFailed or AdEvent.InterstitialClosed:
                NoteAdOnScreen();
                ResumeSounds();
                // Loads the next interstitial as soon as this one has ended or failed, so that one
                // can be ready for the next occasion.
                InterstitialAdPreload();
                break;
        }
    }

    /// <summary>Waits a frame, because a network may report the reward just after the close.</summary>
    private void OnRewardedClosed() => AdsManager.Instance.StartCoroutineAfterOneFrame(() =>
    {
        LogToConsole("RewardedVideoAdClosedEvent");
        NoteAdOnScreen();
        RewardedAdCallback(adResult);
        adResult = RewardedAdResult.Invalid;
        ResumeSounds();
    });

    /// <summary>
    /// Only replaces NotReady, so a Completed or Failed that has already arrived is kept when the
    /// close calls this again.
    /// </summary>
    private void NoteAdOnScreen()
    {
        if (adResult == RewardedAdResult.NotReady)
        {
            adResult = RewardedAdResult.Invalid;
        }
    }

    private string? ConsoleLine(AdReport report) => report.Event switch
    {
        AdEvent.RewardedAvailabilityChanged => $"RewardedVideoAvailabilityChangedEvent available:{RewardedAdReady()}",
        AdEvent.RewardedOpened => "RewardedVideoAdOpenedEvent",
        AdEvent.RewardedStarted => "RewardedVideoAdStartedEvent",
        AdEvent.RewardedEnded => "RewardedVideoAdEndedEvent",
        AdEvent.Rewarded => $"RewardedVideoAdRewardedEvent {report.Detail}",
        AdEvent.RewardedShowFailed => $"RewardedVideoAdShowFailedEvent {report.Code} {report.Detail}",
        AdEvent.InterstitialReady => "InterstitialAdReadyEvent",
        AdEvent.InterstitialLoadFailed => $"InterstitialAdLoadFailedEvent {report.Detail}",
        AdEvent.InterstitialOpened => "InterstitialAdOpenedEvent",
        AdEvent.InterstitialShowSucceeded => "InterstitialAdShowSucceededEvent",
        AdEvent.InterstitialShowFailed => $"interstitialLoadFailed {report.Code} {report.Detail}",
        AdEvent.BannerLoaded => "BannerAdLoadedEvent",
        AdEvent.BannerLoadFailed => $"BannerAdLoadFailedEvent {report.Code} {report.Detail}",
        AdEvent.BannerClicked => "BannerAdClickedEvent",
        AdEvent.BannerScreenPresented => "BannerAdScreenPresentedEvent",
        AdEvent.BannerScreenDismissed => "BannerAdScreenDismissedEvent",
        AdEvent.BannerLeftApplication => "BannerAdLeftApplicationEvent",
        _ => null,
    };
}
