using System.Text.Json;
using System.Text.Json.Nodes;

namespace QEL.Services.Ads;

/// <summary>Which kinds of ad are switched on, and where.</summary>
public partial class AdsConfig : Component
{
    public string currentAdsConfigJson = "";
    public InterstitialPlacementConfig interstitialConfig = new("");
    public RewardedPlacementConfig rewardedConfig = new("");
    public BannerPlacementConfig bannerConfig = new("");

    /// <summary>Replaces the configs of the kinds that the text has a section for. A malformed text changes nothing.</summary>
    public void UpdateConfigs(string? response)
    {
        if (string.IsNullOrWhiteSpace(response) || response == currentAdsConfigJson)
        {
            return;
        }

        try
        {
            var root = JsonNode.Parse(response);
            (rewardedConfig, interstitialConfig, bannerConfig) = (
                Member(root, "rewarded") is { } rewarded ? new(rewarded.ToJsonString()) : rewardedConfig,
                Member(root, "interstitials") is { } interstitials ? new(interstitials.ToJsonString()) : interstitialConfig,
                Member(root, "banner") is { } banner ? new(banner.ToJsonString()) : bannerConfig);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            AdsManager.Instance.LogToConsole($"Config rejected: {error.Message}");
            return;
        }

        currentAdsConfigJson = response;
        AdsManager.Instance.LogToConsole($"Config updated \n{this}");
    }

    public override string ToString() => $"Rewarded:{rewardedConfig}\nInterstitial:{interstitialConfig}\nBanner:{bannerConfig}";

    /// <summary>A member that is null or the empty text counts as absent.</summary>
    private static JsonNode? Member(JsonNode? node, string key) =>
        node?[key] is { } member && member.ToJsonString() != "\"\"" ? member : null;
}
