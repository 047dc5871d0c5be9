/*
 * Stands in for a real network by doing nothing and reporting no ad as ready. A show request here
 * never produces a result callback, so callers must ask about readiness before showing.
 */
namespace QEL.Services.Ads;

/// <summary>The wrapper for a build without ads: none is ever ready.</summary>
public class EmptyAdNetworkWrapper : AdNetworkWrapperBase, IAdNetworkWrapper
{
    public bool RewardedAdReady() => false;

    public bool InterstitialAdReady() => false;

    public void Init() { }

    public void ResetWrapper() { }

    public void SetConsent(bool consent) { }

    public void OnAppPause(bool pause) { }

    public void RewardedAdShow() { }

    public void RewardedAdFetch() { }

    public void InterstitialAdShow() { }

    public void InterstitialAdPreload() { }

    public void BannerCreate() { }

    public void BannerDisplay() { }

    public void BannerHide() { }
}
