/*
 * Forces the review request open, then shows the rewarded ad in the same game, letting each run
 * briefly before its capture.
 */
namespace Vorpa.Workbench;

/// <summary>The stand-in ad and the review request.</summary>
public static class ServiceShots
{
    [Shot]
    public static void Screens(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        StoreReviewHelper.Show(force: true);
        game.Run(1);
        studio.Take("review");

        AdsManager.Instance.ShowRewardedAd();
        game.Run(1.2f);
        studio.Take("ad");
    }
}
