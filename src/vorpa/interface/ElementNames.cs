namespace QEL.Gui;

/// <summary>The names by which the GUI root finds its elements and shared parts.</summary>
public static class ElementNames
{
    // Screens
    public const string Gameplay = "Gameplay";
    public const string MainMenu = "MainMenu";
    public const string PowerupCollection = "PowerupCollection";
    public const string ShopIAP = "ShopIAP";
    public const string ShopPermanent = "ShopPermanent";
    public const string ShopPowerup = "ShopPowerup";
    public const string WildMode = "WildMode";

    // Both a screen and the popup shown on it
    public const string PrivacyPolicy = "PrivacyPolicy";

    // Popups
    public const string ActiveChallenge = "ActiveChallenge";
    public const string AmmoChallengeSummary = "AmmoChallengeSummary";
    public const string FirstBlood = "FirstBlood";
    public const string GameEnd = "GameEnd";
    public const string IntroStage = "IntroStage";
    public const string LootboxContent = "LootboxContent";
    public const string MergePowerup = "MergePowerup";
    public const string Pause = "Pause";
    public const string Revive = "Revive";
    public const string ShopOpenLootbox = "ShopOpenLootbox";
    public const string ShopOpenSC = "ShopOpenSC";
    public const string ShopPermanentUpgrade = "ShopPermanentUpgrade";
    public const string TapToRevive = "TapToRevive";

    // Dialogs
    public const string Eula = "Eula";
    public const string GenericMsgBox = "GenericMsgBox";
    public const string LevelUp = "LevelUp";
    public const string Resume = "Resume";
    public const string Settings = "Settings";
    public const string StoreReview = "StoreReview";
    public const string WelcomeToWildMode = "WelcomeToWildMode";
    public const string WorldLocked = "WorldLocked";

    // Toasts; the default background goes by the first name too
    public const string Default = "Default";
    public const string Down = "Down";

    // Shared parts, which go by their whole object name
    public const string BackButton = "QelButton.Back";
    public const string CatLevel = "CatLevelReusable.Experience";
    public const string HardCounter = "RectTransform.HC";
    public const string HardCounterNoButton = "RectTransform.HCNoButton";
    public const string SoftCounter = "RectTransform.SC";
    public const string TopBar = "RectTransform.TopBar";
}
