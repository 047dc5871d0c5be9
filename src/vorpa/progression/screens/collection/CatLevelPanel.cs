/*
 * Sells cat experience for soft or hard currency and shows the resulting level, bar and prices.
 * The level and experience live in the player's save, the money in CurrencyManager and the pricing
 * rules in catlevelSettings, so the panel holds no copies that could go stale. Prepare binds the
 * buttons and draws the first state. A purchase takes the cost, writes the new level and
 * experience, reports the change and saves last.
 */
using static QEL.Managers.CurrencyManager;

namespace Vorpa;

/// <summary>The cat's level on the collection screen, and the two buttons that raise it.</summary>
public class CatLevelPanel : GuiElement
{
    public const string LevelPart = "LevelValue";
    public const string ProgressPart = "LevelProgress";
    public const string MaxLevelPart = "MaxLevel";
    public const string SoftCostPart = "CostSC";
    public const string HardCostPart = "CostHC";

    private const string CantAffordColor = "#Ef2757";

    public CatLevelSettings catlevelSettings = null!;
    public SimpleStatusBar expBar = null!;
    public QelButton BuyWithSCButton = null!;
    public UiAnimations BuyWithSCButtonAnimations = null!;
    public QelButton? BuyWithHCButton;
    public PowerupCollectionPanel powerupCollectionPanel = null!;

    /// <summary>A stub of the bar, so that the smallest progress shows.</summary>
    public SceneObject fakeProgress = null!;

    public static CatLevelReusable? CatLevelReusable =>
        ReusablesManager.Instance.GetReusable(ElementNames.CatLevel)?.Get<CatLevelReusable>();

    public static LevelUpDialog LevelUpDialog => GuiManager.Instance.GetDialog<LevelUpDialog>(ElementNames.LevelUp);

    /// <summary>
    /// The cost is worked out on each read, so the answer can change right after a purchase.
    /// </summary>
    public bool CanAffordSC => Wallet.CanAfford(Currency.SoftCurrency, GetCostSC());

    public bool CanAffordHC => Wallet.CanAfford(Currency.HardCurrency, GetCostHC());

    private static PlayerProgressSave Cat => ProjectSaveManager.Instance.PlayerProgressSave;

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    /// <summary>
    /// A saved level above the cap counts as capped too.
    /// </summary>
    private bool IsAtCap => Cat.playerLevel >= catlevelSettings.LevelCap;

    /// <summary>
    /// The colour travels inside the returned string, so the label showing it must accept rich
    /// text. An affordable price comes back unchanged.
    /// </summary>
    public static string PrepareCost(string price, bool affordable) => affordable ? price : $"<color={CantAffordColor}>{price}</color>";

    public static void OnLevelUp()
    {
        FeedbackHandler.Feedback(UserFeedbackType.CatLevelUp);
        LevelUpDialog.Open();
        InAppNativeReviewManager.Instance.TryToPrepareInAppReview();
    }

    public int GetCostSC() => catlevelSettings.GetCostSC();

    /// <summary>
    /// Depends on the current level and experience, so it has to be read before a purchase changes
    /// them.
    /// </summary>
    public int GetCostHC() => catlevelSettings.GetCostHC(Cat.playerLevel, Cat.playerExp);

    public void Prepare()
    {
        // The handlers are assigned, not added, so calling Prepare again does not make one click
        // buy twice.
        BuyWithSCButton.onClick = OnClickBuyWithSC;
        BuyWithHCButton?.onClick = OnClickBuyWithHC;
        // Silent, so that the bar starts at the saved progress instead of moving up to it.
        Refresh(silent: true);
    }

    public void Refresh(bool silent)
    {
        Part<TextApplier>(LevelPart).UpdateLocalizedText(Cat.playerLevel.ToString());
        var progressText = GetElemByName<TextApplier>(ProgressPart);
        // At the cap there is nothing left to buy, so prices and experience per level are not
        // asked for.
        if (IsAtCap)
        {
            BuyWithSCButton.Owner.SetActive(false);
            BuyWithHCButton?.Owner.SetActive(false);
            progressText?.Owner.SetActive(false);
        }
        else
        {
            progressText?.UpdateLocalizedText(Cat.playerExp.ToString(), catlevelSettings.GetExpPerLevel(Cat.playerLevel).ToString());
            RefreshHCPrice();
            RefreshSCPrice();
        }

        SetElementState<TextApplier>(MaxLevelPart, IsAtCap);
        SetupProgressbar(catlevelSettings.GetProgress(Cat.playerLevel, Cat.playerExp), silent);
    }

    /// <summary>
    /// A cost of 50 reads as "+50" here, while the hard currency price is shown without a sign.
    /// </summary>
    public void RefreshSCPrice() => SetText(SoftCostPart, PrepareCost($"+{GetCostSC()}", CanAffordSC));

    public void RefreshHCPrice() => GetElemByName<TextApplier>(HardCostPart)?.SetText(PrepareCost(GetCostHC().ToString(), CanAffordHC));

    public void SetupProgressbar(float progress, bool silent)
    {
        // Progress of 0 hides the stub, while 0.05 shows it beside a bar that may be too short to
        // see.
        fakeProgress.SetActive(!MathUtils.IsAlmostEqual(progress, 0f));
        // ForceValue sets the bar at once, while Value lets it move over its duration.
        if (silent)
        {
            expBar.ForceValue(progress);
        }
        else
        {
            expBar.Value = progress;
        }
    }

    public void OnClickBuyWithSC()
    {
        // The button is hidden at the cap, but this method is public, so the rule is checked here
        // as well.
        if (IsAtCap)
        {
            return;
        }

        if (!CanAffordSC)
        {
            BuyWithSCButtonAnimations.Animate(UiAnimations.CantAffordShake);
            return;
        }

        // Has to be read before the purchase overwrites the level, or the comparison below could
        // not tell a level-up.
        var levelBefore = Cat.playerLevel;
        Wallet.CurrencyAdd(Currency.SoftCurrency, -GetCostSC());
        (Cat.playerLevel, Cat.playerExp) = catlevelSettings.BuyExperienceSC(Cat.playerLevel, Cat.playerExp);

        // An unchanged level means that the money only added experience, so the bar moves and the
        // shared level display is refreshed. A changed level leads to the level-up dialog instead.
        if (Cat.playerLevel == levelBefore)
        {
            AnalyticsManager.LogEvent("ev_puCollection_invest");
            FeedbackHandler.Feedback(UserFeedbackType.CatLevelInvest);
            Refresh(silent: false);
            CatLevelReusable?.Refresh();
        }
        else
        {
            powerupCollectionPanel.Prepare();
            LogLevelUp("SC");
            OnLevelUp();
        }

        // Money was spent in both cases, so the new balance is announced and saved after either.
        EventManager.TriggerGuiEvent(GuiEvents.SCUpdate, Wallet.CurrencyGet(Currency.SoftCurrency));
        ProjectSaveManager.Instance.SaveLocal();
    }

    public void OnClickBuyWithHC()
    {
        // Too little money ends the click silently here, without the shake of the soft currency
        // button.
        if (IsAtCap || !CanAffordHC)
        {
            return;
        }

        // Payment comes before the experience is written, because GetCostHC reads the saved level
        // and experience. The other way round, the player would be charged the price that applies
        // after the purchase.
        Wallet.CurrencyAdd(Currency.HardCurrency, -GetCostHC());
        (Cat.playerLevel, Cat.playerExp) = catlevelSettings.BuyExperienceHC(Cat.playerLevel, Cat.playerExp);

        // Unlike the soft currency purchase, this one is reported as a level-up without comparing
        // levels.
        LogLevelUp("HC");
        EventManager.TriggerGuiEvent(GuiEvents.HCUpdate, Wallet.CurrencyGet(Currency.HardCurrency));
        OnLevelUp();
        ProjectSaveManager.Instance.SaveLocal();
    }

    private static void LogLevelUp(string currency) => AnalyticsManager.LogEvent("ev_puCollection_levelUp", "currencyType", currency);
}
