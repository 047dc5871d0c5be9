/*
 * Checks rewarded ads from the press on the button to the reward, the failure message or the
 * refusal. Dead starts a run with its own copy of the settings and kills the cat, which leaves the
 * revive popup on top; only the configuration test stays in the menu. Results are read from the
 * game state, the balances and the events in the Journal.
 */
using System.Text.Json.Nodes;
using Vorpa.Workbench;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

/// <summary>All of this happens on the revive popup, with game time stopped.</summary>
public sealed class AdTests
{
    private const string AdButton = RevivePopup.AdPart;

    [Fact]
    public void ASkippedAdGivesNothingAndLeavesThePopupAndAWatchedOneRevives()
    {
        using var game = Dead();
        game.Tap(AdButton);
        game.Tap("Skip");
        game.Tap(AdButton);
        // An ad can be left by its skip button or by back; after either one the popup must remain
        // and time must stand still.
        game.Back();
        game.Run(5);
        Assert.Equal((GameState.RevivePopup, 0f), (game.State, Time.Scale));
        Assert.DoesNotContain("ev_rewarded_success", Journal.Names());

        game.Tap(AdButton);
        game.WaitFor(ElementNames.TapToRevive);

        var success = Assert.Single(Journal.Named("ev_rewarded_success"));
        Assert.Equal("GameplayRevive", (string?)success["placementAd"]);
    }

    [Theory]
    [InlineData("failing", true, "ev_rewarded_failed")]
    [InlineData("available", false, "ev_rewarded_notready")]
    public void WithoutAnAdThePlayerIsToldAndStaysDead(string setting, bool value, string expectedEvent)
    {
        using var game = Dead(ads => ads[setting] = value);
        var popup = game.Top;

        game.Tap(AdButton);
        game.WaitFor(ElementNames.GenericMsgBox);
        game.Back();
        game.Run(2);

        Assert.Single(Journal.Named(expectedEvent));
        // The popup must be the very same object as before, not one opened anew.
        Assert.Equal((GameState.RevivePopup, popup), (game.State, game.Top));
    }

    [Fact]
    public void ThePrizeDialogPaysOnceWhenLeftByBackAndAnEagerSecondPressWipesNothing()
    {
        using var game = Dead();
        var ad = game.Top!.GetInChildren<QelRewardedAdComponent>()!;
        var rewards = 0;
        ad.SetShowDialogAboutPrizeBeforeAction(true)
            .SetRewardedAdAction(() => rewards++)
            .SetInternalGivePrize(true)
            .SetRewardedPrize(20)
            .SetRewardedPrizeMultiplier(5);
        var before = game.Balance(CurrencyManager.Currency.SoftCurrency);

        game.Tap(AdButton);
        // The second press is meant for the short gap between the end of the ad and the prize
        // dialog, so the frames are stepped by hand.
        game.Host.RunUntil(() => Scenes.Find<StandInAd>() is null);
        game.Host.RunFrames(2);
        ad.ShowRewardedAdAndGetPrize();
        game.WaitFor(ElementNames.GenericMsgBox, seconds: 1);
        // The reward waits for the dialog to close, and back counts as closing it.
        Assert.Equal(0, rewards);
        game.Back();
        game.Run(2);

        // The prize of 20 times 5 adds 80 here, which is 20 * (5 - 1). A second payment would show
        // in both numbers.
        Assert.Equal((1, before + 80), (rewards, game.Balance(CurrencyManager.Currency.SoftCurrency)));
    }

    [Fact]
    public void AConfigurationReplacesOnlyItsOwnSectionsAndAMalformedOneNothing()
    {
        using var game = GameDriver.InMenu();
        var ads = AdsManager.Instance;

        ads.UpdateConfigs("""{ "rewarded": { "places": 6 }, "banner": "" }""");
        // The steps are not a number, so this whole configuration is refused, including its valid
        // "enabled": 0. That is why ads are still ready below and the interstitials keep 180 and
        // 1.
        ads.UpdateConfigs("""{ "rewarded": { "enabled": 0 }, "interstitials": { "steps": "many" } }""");
        ads.UpdateConfigs("{ nonsense");

        Assert.True(ads.RewardedAdReady);
        // The places are a bit mask: 6 covers the daily box and leaves out the revive, and it
        // survives the two refused configurations.
        Assert.True(ads.RewardedPlacementAllowed(RewardedPlacementFlags.ShopIAPDailyBox));
        Assert.False(ads.RewardedPlacementAllowed(RewardedPlacementFlags.GameplayRevive));
        Assert.Equal((180f, 1), (ads.adsConfig.interstitialConfig.Cooldown, ads.adsConfig.interstitialConfig.Steps));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. The changed settings go into the
    /// run's data folder, so the shared settings file is only read.
    /// </summary>
    private static GameDriver Dead(Action<JsonNode>? changeAds = null)
    {
        var game = GameDriver.InRun(configure: options =>
        {
            var settings = JsonNode.Parse(File.ReadAllText(options.SettingsFile))!;
            changeAds?.Invoke(settings["ads"]!);
            var changed = Path.Combine(options.DataFolder, "settings.json");
            File.WriteAllText(changed, settings.ToJsonString());
            return options with { SettingsFile = changed };
        });
        game.Die();
        return game;
    }
}
