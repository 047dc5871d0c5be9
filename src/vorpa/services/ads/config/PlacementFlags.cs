namespace QEL.Services.Ads;

/// <summary>Where a rewarded ad is offered. Analytics events carry these names.</summary>
[Flags]
public enum RewardedPlacementFlags
{
    all = -1,
    none = 0,
    other = 1,
    ShopPowerupReroll = 2,
    ShopIAPDailyBox = 4,
    GameplayRevive = 8,
}

/// <summary>Where an interstitial could be shown.</summary>
[Flags]
public enum InterstitialPlacementFlags
{
    all = -1,
    none = 0,
    other = 1,
    mainmenu = 2,
    beforeStage = 4,
}

/// <summary>Where a banner could be shown.</summary>
[Flags]
public enum BannerPlacementFlags
{
    all = -1,
    none = 0,
    other = 1,
    mainmenu = 2,
}
