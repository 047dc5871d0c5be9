/*
 * Sells a lasting upgrade one level at a time. A card opens the popup and hands over its stat and
 * itself through UpdateLabels; from then on Refresh redraws both preview cards from that card and
 * sends the price out as GUI events. A confirmed purchase takes the price, raises the stat, saves,
 * redraws the shop and then the popup itself. UpdateLabels must have run before
 * ConfirmUpgradeClick, which reads the stat it stored.
 */
namespace VorpaShop;

/// <summary>Shows an upgrade's present and next level with the price, and sells it. It stays open to offer the one after.</summary>
public class ShopPermanentUpgradePopup : Popup
{
    public const string ConfirmPart = "ActiveUpgrade";

    private const float UnaffordableAlpha = 0.25f;

    public UpgradeButton firstUpgradeButton = null!;
    public UpgradeButton secondUpgradeButton = null!;
    public SceneObject greenArrow = null!;

    private ShopPermanent shopPermanent = null!;
    private PlayerPermaStatsUnifier playerStat = null!;
    /// <summary>
    /// Null until the first UpdateLabels, which tells Refresh that there is nothing to draw yet.
    /// </summary>
    private UpgradeButton? upgradeButtonThatTriggeredThisPopup;
    private string costKey = "";

    public override void BeforeEnter()
    {
        shopPermanent = GuiManager.Instance.GetScreenByName<ShopPermanent>(ElementNames.ShopPermanent);

        // The price travels by events, which were not heard if the popup had to wait its turn.
        Refresh();
    }

    public void UpdateLabels(PlayerPermaStatsUnifier stat, UpgradeButton button)
    {
        playerStat = stat;
        upgradeButtonThatTriggeredThisPopup = button;
        var fanfare = stat.IsCatUpgrade() ? UserFeedbackType.CatUpgradeBought : UserFeedbackType.ZookaUpgradeBought;
        // Assigned rather than added, so the sound of the upgrade shown before is replaced.
        Part<QelButton>(ConfirmPart).ClickSoundOnClickAction = () => FeedbackHandler.Feedback(fanfare);
        // The key has to be chosen before Refresh, because the item cost event packs it with the
        // amount.
        PrepareCostKey();
        Refresh();
    }

    public void Refresh()
    {
        if (upgradeButtonThatTriggeredThisPopup is { } card)
        {
            PrepareUpgradeButtonsInfo(card);
            UpdateCostLabelsAndConfirmationButton();
        }
    }

    public void ConfirmUpgradeClick()
    {
        // A click is delivered after its bounce, by when the last one may have emptied the purse.
        var price = playerStat.GetUpgradeCurrentPrice();
        if (!price.CanYouAfford())
        {
            return;
        }

        // Logged before IncrementStat, so the level is the one being bought: at level 3 it reports
        // 4.
        AnalyticsManager.LogEvent(playerStat.IsCatUpgrade() ? "ev_upgrade_cat" : "ev_upgrade_bazooka", new Dictionary<string, string>
        {
            ["upgradeName"] = playerStat.ToString(),
            ["upgradeLevel"] = (playerStat.GetUpgradeCurrentLevel() + 1).ToString(),
        });

        price.SubtractThisPriceFromPlayerCurrencies();
        playerStat.IncrementStat();
        ShopPermanent.playerStats.ResetComponent();
        ProjectSaveManager.Instance.SaveLocal();

        shopPermanent.RefreshButtonStates();
        // The card is redrawn before the popup, which copies its icon and label key.
        upgradeButtonThatTriggeredThisPopup?.Refresh();
        shopPermanent.RefreshItemCurrenciesCounters();
        Refresh();
    }

    private void PrepareCostKey()
    {
        // The placeholder is filled later with the item currency amount. A currency not listed
        // here keeps the key already held.
        costKey = playerStat.GetUpgradeCurrentPrice().ItemCurrencyType switch
        {
            ItemCurrencyType.CatHp => "{PermanentUpgradeHpItemCost{0}}",
            ItemCurrencyType.CatSpeed => "{PermanentUpgradeSpeedItemCost{0}}",
            ItemCurrencyType.BazookaDmg => "{PermanentUpgradeDamageItemCost{0}}",
            ItemCurrencyType.BazookaTech => "{PermanentUpgradeTechItemCost{0}}",
            _ => costKey,
        };
    }

    private void PrepareUpgradeButtonsInfo(UpgradeButton card)
    {
        firstUpgradeButton.icon.Sprite = card.icon.Sprite;
        firstUpgradeButton.UpdateLabelsTexts(playerStat, card.upgradeLabelText);
        secondUpgradeButton.icon.Sprite = card.icon.Sprite;
        secondUpgradeButton.UpdateLabelsTextsPlusOne(playerStat, card.upgradeLabelText);
        SetButtonsAsUnlocked();
    }

    /// <summary>
    /// Both previews take the unlocked look, with its level panel, whether or not the next level
    /// can be paid.
    /// </summary>
    private void SetButtonsAsUnlocked()
    {
        firstUpgradeButton.Owner.SetActive(true);
        firstUpgradeButton.SetButtonAsUnlocked();
        secondUpgradeButton.SetButtonAsUnlocked();
        greenArrow.SetActive(true);
    }

    /// <summary>
    /// The two currencies are dimmed separately, so the player sees which one is short: with enough
    /// soft currency but too few items, only the item cost fades to 0.25.
    /// </summary>
    private void UpdateCostLabelsAndConfirmationButton()
    {
        var price = playerStat.GetUpgradeCurrentPrice();
        EventManager.TriggerGuiEvent(GuiEvents.ItemCostUpdate, LocalizationManager.Pack(costKey, price.ItemCurrencyValue));
        EventManager.TriggerGuiEvent(GuiEvents.ItemCostSetAlpha, price.CanYouAffordItemCurrency() ? 1f : UnaffordableAlpha);
        EventManager.TriggerGuiEvent(GuiEvents.SoftCostUpdate, price.SoftCurrencyValue);
        EventManager.TriggerGuiEvent(GuiEvents.SoftCostSetAlpha, price.CanYouAffordSoftCurrency() ? 1f : UnaffordableAlpha);
        EventManager.TriggerGuiEvent(GuiEvents.ConfirmUpgradeButtonSetInteractable, price.CanYouAfford());
    }
}
