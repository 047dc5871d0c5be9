/*
 * Shows the lasting upgrades and keeps their labels, button states and currency counters up to
 * date. BeforeEnter calls InitStats, which gives the shop's own stats component the cat's stat
 * objects, then refreshes the screen and marks the cat tab. The static playerStats runs InitStats
 * itself if it is read earlier. Tabs change through SwitchTab, which a swipe reaches by way of
 * ActivateCatTab or ActivateBazookaTab.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace VorpaShop;

/// <summary>The screen that sells lasting upgrades, on one tab for the cat and one for the bazooka.</summary>
public partial class ShopPermanent : SingleScreen, IDragHandler
{
    /// <summary>
    /// Both looks are passed to SwitchType on either tab's swapper, so the two swappers need the
    /// active look at 0 and the inactive one at 1.
    /// </summary>
    private const int ActiveTabLook = 0;
    private const int InactiveTabLook = 1;

    private static readonly AppLocal<PlayerStatsComponent?> shopStats = new();

    public QelSpriteSwapper catTabSwapper = null!;
    public QelSpriteSwapper bazookaTabSwapper = null!;

    /// <summary>The share of the picture's width that a drag must exceed to change tabs.</summary>
    public float tabSwipeChangeThreshold = 0.2f;

    /// <summary>The shop's two tabs.</summary>
    public enum ShopScreenState
    {
        CatTab,
        BazookaTab,
    }

    /// <summary>The shop's own stats, on which prices and values are worked out without touching the cat's.</summary>
    public static PlayerStatsComponent playerStats
    {
        get
        {
            // True when the stats are wanted before the screen was first entered; InitStats fills
            // shopStats, so the return below has a value.
            if (shopStats.Value == null)
            {
                GuiManager.Instance.GetScreenByName<ShopPermanent>(ElementNames.ShopPermanent).InitStats();
            }

            return shopStats.Value!;
        }
    }

    public ShopScreenState ShopState { get; private set; }

    public override void BeforeEnter()
    {
        // Comes first because RefreshUpgradeButtons resets these stats, which by then must hold
        // the cat's objects.
        InitStats();
        RefreshItemCurrenciesCounters();
        RefreshUpgradeButtons();
        EventManager.TriggerGuiEvent(GuiEvents.InitAnimationTrigger);
        Announce(GuiEvents.SCReset, Currency.SoftCurrency);
        Announce(GuiEvents.HCReset, Currency.HardCurrency);
        // SwitchTab would not do here: ShopState starts as CatTab, so on the first entry it would
        // return without setting the tabs' looks, and on later ones it could start a slide.
        MarkTab(ShopScreenState.CatTab);
    }

    public void InitStats()
    {
        // The component is looked up once and then kept, while the cat's objects below are
        // assigned anew on each call, so a changed player is picked up.
        var stats = shopStats.Value ??= Require<PlayerStatsComponent>();
        var catStats = GameManager.Instance.player.playerStats;
        stats.intObjects = catStats.intObjects;
        stats.floatObjects = catStats.floatObjects;
        // Has to follow the two assignments, so that the reset works with the cat's current
        // objects.
        stats.ResetComponent();
    }

    public void RefreshUpgradeButtons()
    {
        InitUpgradeButtonsWithoutGraphics();
        RefreshButtonStates();
    }

    public void InitUpgradeButtonsWithoutGraphics()
    {
        // Resets the stats before any label is written, so that a change to an upgrade is taken in
        // first.
        playerStats.ResetComponent();
        foreach (var (button, stat) in Upgrades)
        {
            button.UpdateLabelsTexts(stat);
        }
    }

    public void RefreshButtonStates()
    {
        foreach (var (button, _) in Upgrades)
        {
            button.SetButtonProperState();
        }
    }

    public void RefreshItemCurrenciesCounters()
    {
        Announce(GuiEvents.HpItemCurrencyUpdate, Currency.HpItemCurrency);
        Announce(GuiEvents.SpeedItemCurrencyUpdate, Currency.SpeedItemCurrency);
        Announce(GuiEvents.DamageItemCurrencyUpdate, Currency.DamageItemCurrency);
        Announce(GuiEvents.TechItemCurrencyUpdate, Currency.TechItemCurrency);
        Announce(GuiEvents.SCUpdate, Currency.SoftCurrency);
        Announce(GuiEvents.HCUpdate, Currency.HardCurrency);
    }

    public bool IsAnyUpgradeUpgradeableAndCanAfford() => Upgrades.Any(upgrade => upgrade.Button.IsUpgradeableAndCanAfford());

    public void ResetCatUpgrades() => ResetUpgrades(ofCat: true);

    public void ResetBazookaUpgrades() => ResetUpgrades(ofCat: false);

    public void ActivateCatTab() => SwitchTab(ShopScreenState.CatTab, GuiEvents.MoveElementsToTheRightAnimationTrigger);

    public void ActivateBazookaTab() => SwitchTab(ShopScreenState.BazookaTab, GuiEvents.MoveElementsToTheLeftAnimationTrigger);

    /// <summary>A swipe counts only once the finger has lifted.</summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Positive when the finger moved left: pressed at 800 and lifted at 500 on a screen 1000
        // wide gives 0.3, which passes the default threshold of 0.2 and opens the bazooka tab. A
        // share of exactly 0.2 does not count.
        var leftwards = (pointer.PressPosition.X - pointer.Position.X) / Screen.Width;
        if (MathF.Abs(leftwards) <= tabSwipeChangeThreshold)
        {
            return;
        }

        FeedbackHandler.Feedback(UserFeedbackType.TabClicked);
        if (leftwards > 0f)
        {
            ActivateBazookaTab();
        }
        else
        {
            ActivateCatTab();
        }
    }

    /// <summary>
    /// Sends the balance as it stands at the moment of the call, so it has to come after the change
    /// it should show.
    /// </summary>
    private static void Announce(string guiEvent, Currency currency)
    {
        EventManager.TriggerGuiEvent(guiEvent, CurrencyManager.Instance.CurrencyGet(currency));
    }

    private void ResetUpgrades(bool ofCat)
    {
        foreach (var (_, stat) in Upgrades.Where(upgrade => upgrade.Stat.IsCatUpgrade() == ofCat))
        {
            stat.ResetUpgrade();
        }

        // Saved once, after the whole group has been reset, and before the labels and buttons are
        // worked out again.
        ProjectSaveManager.Instance.SaveLocal();
        RefreshUpgradeButtons();
    }

    private void SwitchTab(ShopScreenState tab, string slideEvent)
    {
        // Choosing the tab already open does nothing, so its elements do not slide in again.
        if (ShopState != tab)
        {
            MarkTab(tab);
            EventManager.TriggerGuiEvent(GuiEvents.MoveElementsToTheCenterAnimationTrigger);
            EventManager.TriggerGuiEvent(slideEvent);
        }
    }

    /// <summary>
    /// Sets the state and both looks together, so that they agree. It sends no slide event, which
    /// lets BeforeEnter mark a tab without moving anything.
    /// </summary>
    private void MarkTab(ShopScreenState tab)
    {
        ShopState = tab;
        catTabSwapper.SwitchType(tab == ShopScreenState.CatTab ? ActiveTabLook : InactiveTabLook);
        bazookaTabSwapper.SwitchType(tab == ShopScreenState.BazookaTab ? ActiveTabLook : InactiveTabLook);
    }
}
