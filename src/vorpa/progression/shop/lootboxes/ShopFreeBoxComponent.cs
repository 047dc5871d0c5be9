/*
 * Keeps a free box's slot in step with its model, in either a claimable or a waiting look.
 * PopulateSlot draws everything once; after that OnUpdate compares the model with the minutes and
 * the state last drawn, and redraws only what differs. A claim goes through OnClickBuy, which
 * calls Earn on the model before it opens the popup. The model must be set before the first
 * update, since it is read there without a check.
 */
namespace VorpaShop;

/// <summary>The slot of a free box: counts down to the next one, and hands it over after an ad.</summary>
public class ShopFreeBoxComponent : Component
{
    private const string NAY = "<sprite=\"nay\" index=0>";
    private const string YEP = "<sprite=\"yep\" index=0>";
    private const string BoxesToOpenKey = "{{0}FreeBoxesToOpen{1}}";

    public ShopItemFreeLootbox model = null!;

    private GuiElement? view;
    private bool isSetAsAvailable;
    private int shownMinutes;

    public GuiElement View => view ??= Require<GuiElement>();

    public bool IsAvailable => model.IsAvailable;

    public void PopulateSlot()
    {
        var title = View.L10n.__(model.name);
        View.SetText(ShopParts.ClaimAvailableHeader, title);
        View.SetText(ShopParts.ClaimNotAvailableHeader, title);
        View.Part<Image>(ShopParts.Icon).Sprite = model.icon;
        SetTimer();
        SetClaimState(IsAvailable);

        if (model is ShopItemBigFreeLootbox bigLootbox)
        {
            // The waiting look has its own mark: 2 missing boxes give NAY, while 0 give YEP even
            // though the slot as a whole is not available yet.
            var missing = bigLootbox.RemainingFreeBoxesAvailability;
            View.SetText(ShopParts.FreeBoxesToOpenAvailable, View.L10n.__(BoxesToOpenKey, YEP, missing));
            View.SetText(ShopParts.FreeBoxesToOpenNotAvailable, View.L10n.__(BoxesToOpenKey, missing > 0 ? NAY : YEP, missing));
        }
    }

    public void CheckAndUpdateTimer()
    {
        // The minutes are compared only in the waiting look, since the claimable one has no
        // countdown to keep current.
        if (!isSetAsAvailable && shownMinutes != model.RemainingMinutesToAvailability)
        {
            SetTimer();
        }

        if (IsAvailable != isSetAsAvailable)
        {
            SetClaimState(IsAvailable);
        }
    }

    public void SetTimer()
    {
        // 125 minutes are shown as 2 and 05; zero or less swaps the countdown for the text that it
        // has ended.
        shownMinutes = model.RemainingMinutesToAvailability;
        var isCounting = shownMinutes > 0;
        View.SetElementState<TextApplier>(ShopParts.Timer, isCounting);
        View.SetElementState<TextApplier>(ShopParts.TimerCountdownEnded, !isCounting);
        if (isCounting)
        {
            var wait = View.L10n.__("{HoursAndMinutes{0}{1}}", shownMinutes / 60, $"{shownMinutes % 60:00}");
            View.Part<TextApplier>(ShopParts.Timer).UpdateLocalizedText(NAY, wait);
        }
    }

    public void SetClaimState(bool state)
    {
        isSetAsAvailable = state;
        Require<QelButton>().Interactable = state;
        Require<QelRewardedAdComponent>().Enabled = state;
        View.SetElementState<UiRect>(ShopParts.ClaimAvailable, state);
        View.SetElementState<UiRect>(ShopParts.ClaimNotAvailable, !state);
    }

    /// <summary>The claim, which the button's ad component runs once the ad has been watched.</summary>
    public void OnClickBuy()
    {
        // Checked again here because time passes between the press and the end of the ad.
        if (IsAvailable)
        {
            model.Earn();
            OpenBox();
            // Locks the slot at once; should the model still report a box as available, the next
            // update unlocks it again.
            SetClaimState(false);
        }
    }

    public void OpenBox() => LootboxOpenView.Open(model, hasCancel: false, ShopIAPScreen.RefreshShop);

    public void OnClickInfo()
    {
        GuiManager.Instance.PlayButtonOnPressAction();
        LootboxContentView.Open(model);
    }

    protected override void OnUpdate() => CheckAndUpdateTimer();
}
