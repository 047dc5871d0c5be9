/*
 * Separates the game from any particular ad network. Only the readiness questions return a value;
 * the outcome of a show has to come back by callback.
 */
namespace QEL.Services.Ads;

/// <summary>All that the game asks of an ad network.</summary>
public interface IAdNetworkWrapper
{
    void Init();

    void ResetWrapper();

    void SetConsent(bool consent);

    void OnAppPause(bool pause);

    void RewardedAdShow();

    void RewardedAdFetch();

    bool RewardedAdReady();

    void InterstitialAdShow();

    void InterstitialAdPreload();

    bool InterstitialAdReady();

    void BannerCreate();

    void BannerDisplay();

    void BannerHide();
}
