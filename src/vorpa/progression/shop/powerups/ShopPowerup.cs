/*
 * Runs a visit to the in-run shop: entering fills the slots, PickOption marks one and shows its
 * tooltip, and the buy and reroll clicks spend coins from Cat.TempInventory. The handlers share
 * selectedOption: a pick sets it, a purchase reads it and a reroll clears it. AfterEnter has to
 * run before a pick or a reroll, because it creates the tooltipSlotView that both use. Both kinds
 * of payment go through Pay, which also sends the new balance to the interface.
 */
namespace VorpaShop;

/// <summary>The shop inside a run: a few power-ups for the run's coins, and one reroll a stage.</summary>
public partial class ShopPowerup : SingleScreen
{
    private const string KeeperIdle = "Idle";
    private const string KeeperBuy = "Buy";
    private const CurrencyManager.Currency Coins = CurrencyManager.Currency.GameplayCurrency;

    public List<GuiElement> itemSlots = [];
    public GuiElement tooltipSlot = null!;
    public QelUiAnimationsWrapper tooltipShowAnimator = null!;
    public QelUiAnimationsWrapper tooltipHideAnimator = null!;
    public UiRect vignettePoint = null!;
    public int rerollGcPrice = 500;
    public UiAnimations? rerollButtonAnimations;
    public SceneObject rerollButtonPaid = null!;
    public SceneObject rerollButtonAd = null!;

    /// <summary>Stands in for both reroll buttons once the reroll is spent.</summary>
    public SceneObject rerollButtonEmptyAd = null!;
    public float delayAnimatingRerollButtonInSeconds = 5f;
    public SceneObject buyButton = null!;
    public SceneObject buyButtonEmpty = null!;
    public UiSkeletonHelper keeperSkeleton = null!;
    public PowerupShopTutorial tutorial = null!;

    private TooltipSlotViewModel tooltipSlotView = null!;
    private PowerupSlotViewModel? selectedOption;

    /// <summary>The coins of this run.</summary>
    public static int Balance => Cat.TempInventory.GetCurrencyValue(Coins);

    /// <summary>
    /// Having exactly the price is enough: 500 coins pay for a reroll of 500 and leave 0.
    /// </summary>
    public bool CanAffordReroll => Balance >= rerollGcPrice;

    private static Player Cat => GameManager.Instance.player;

    public static void RefreshGcCounter() => EventManager.TriggerGuiEvent(GuiEvents.GCUpdate, Balance);

    public static void CloseShop() => MainManager.Instance.ChangeState(MainManager.GameState.Gameplay);

    public override void BeforeEnter()
    {
        base.BeforeEnter();
        tutorial.OnBeforeEnter(this);
    }

    public override void AfterEnter()
    {
        StartCoroutineAfterOneFrame(() => keeperSkeleton.Setup(KeeperIdle));
        RefreshGcCounter();
        EventManager.TriggerGuiEvent(GuiEvents.HPReset, Cat.HealthNormalized);
        EventManager.TriggerGuiEvent(GuiEvents.HPTextSet, Cat.Health);
        SetBuyButton(false);
        // A new view on each entry starts out inactive, whatever tooltip was open on the last
        // visit, and its constructor prepares the show animator.
        tooltipSlotView = new TooltipSlotViewModel(tooltipSlot, tooltipShowAnimator, tooltipHideAnimator);
        RefreshSlots();

        // A shop already visited is resumed and returns here, so it passes by both the creation of
        // new offers and PrepareGuiAfterInit.
        if (ShopVisited)
        {
            ResumeShop();
            tutorial.AfterEnter();
            return;
        }

        if (ShouldInitNewShop)
        {
            InitNewShopAction();
        }

        PrepareGuiAfterInit();
    }

    public override void AfterLeave() => rerollPulse?.Stop();

    /// <summary>The shop is left by a change of the game's state, never through the stack of screens.</summary>
    public override void Back()
    {
        if (!IsInteractable)
        {
            return;
        }

        if (tutorial.IsActive)
        {
            tutorial.Next();
        }
        else
        {
            CloseShop();
        }
    }

    public void PickOption(PowerupSlotViewModel slot)
    {
        // Picking the selected slot again changes nothing, which keeps the tooltip from hiding and
        // showing the same text once more.
        if (slot == selectedOption || !slot.IsVisible)
        {
            return;
        }

        // There is nothing to unselect on the first pick or after a reroll, when selectedOption is
        // null.
        selectedOption?.SetItemSlotAsUnselected();
        selectedOption = slot;
        slot.SetItemSlotAsSelected();
        tooltipSlotView.Show(slot.Powerup);
        SetBuyButton(slot.CanBuy);
    }

    public void OnClickBuySelectedOption()
    {
        // A click acts only after its button has bounced, and by then the selection may be another.
        if (selectedOption is not { CanBuy: true } slot)
        {
            return;
        }

        var powerup = slot.Powerup;
        // Read once, so that the amount reported to the challenges is the same as the amount paid
        // below.
        var cost = powerup.Cost;
        SetBuyButton(false);
        FeedbackHandler.Feedback(UserFeedbackType.PowerupBought);
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.PowerupBought, 1, powerup.Name);
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.CurrencySpent, cost, Coins.ToString());
        AnalyticsManager.LogEvent("ev_ingameStore_purchase", "powerupName", powerup.Name);

        slot.IsBought = true;
        Pay(cost);
        Cat.playerStats.ActivatePowerup(powerup);
        GameManager.Instance.PowerupsBoughtInRun++;

        keeperSkeleton.RunAnimation(KeeperBuy);
        RefreshSlots();
        // Set again because the purchase lowered the balance: with 700 coins and a reroll price of
        // 500, buying for 300 leaves 400, and CanAffordReroll turns false.
        SetRollButton(!RolledPowerup);
    }

    public void RerollPowerupsClick()
    {
        if (RolledPowerup)
        {
            return;
        }

        if (CanAffordReroll)
        {
            Pay(rerollGcPrice);
            StartRerollingPowerups();
        }
        else
        {
            // Too few coins only shake the button; nothing is paid and the reroll stays unspent.
            rerollButtonAnimations?.Animate(UiAnimations.CantAffordShake);
        }
    }

    /// <summary>The reroll itself, once it has been paid for in coins or with an ad.</summary>
    public void StartRerollingPowerups()
    {
        SetRollButton(false);
        tooltipSlotView.Hide();
        SetBuyButton(false);
        // From here on RerollPowerupsClick returns early. This method does not test the flag
        // itself, so that check belongs to the caller.
        RolledPowerup = true;
        // Forgotten before the offers change, so that a late buy click finds nothing to buy and
        // the next pick has no old slot to unselect.
        selectedOption = null;
        RerollPowerups();
        AnimateShow(0f, SecondsBetweenSlots);
    }

    /// <summary>
    /// Takes a positive amount and adds its negative to the inventory. The balance is not checked
    /// here, so callers decide beforehand whether the purchase may go ahead.
    /// </summary>
    private static void Pay(int coins)
    {
        Cat.TempInventory.AddCurrency(Coins, -coins);
        RefreshGcCounter();
    }
}
