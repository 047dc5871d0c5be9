namespace Vorpa.Platform;

/// <summary>What the ad network can report.</summary>
public enum AdEvent
{
    RewardedAvailabilityChanged,
    RewardedOpened,
    RewardedStarted,
    RewardedEnded,
    Rewarded,
    RewardedClosed,
    RewardedShowFailed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
}

/// <summary>One report of the ad network.</summary>
/// <param name="Event">What happened.</param>
/// <param name="Detail">A failure's description, or the name of the rewarded placement.</param>
/// <param name="Code">A failure's code.</param>
public readonly record struct AdReport(AdEvent Event, string Detail = "", int Code = 0);
