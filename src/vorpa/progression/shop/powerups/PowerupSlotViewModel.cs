/*
 * Ties one power-up on offer to the view of a shop slot and to the record that is saved for it.
 * ShopPowerup builds one for each stocked slot, calls Refresh to draw it and PrepareShowAnim to
 * set up its entrance; TriggerShowAnim then plays that entrance, or RefreshAfterReOpened skips it
 * for an offer seen before. Whether the slot is bought lives in the record, while visibility and
 * selection are kept only in this object. Views outlive these objects and pass from one offer to
 * the next, so leftovers of the last offer have to be reset.
 */
namespace VorpaShop;

/// <summary>Shows one offer of the in-run shop on one of its slots.</summary>
public class PowerupSlotViewModel
{
    public const string ShowAnimation = "Show";
    public const string BoughtAnimation = "Bought";
    public const string SelectAnimation = "Select";

    public const string NamePart = "Name";
    public const string IconPart = "Icon";
    public const string HaloPart = "Halo";
    public const string UpgradePart = "Upgrade";
    public const string CostPart = "Cost";
    public const string TickPart = "V";

    private readonly ShopPowerup popup;
    private readonly GuiElement view;
    private readonly QelUiAnimationsWrapper showAnims;
    private readonly QelUiAnimationsWrapper boughtAnim;
    private readonly QelUiAnimationsWrapper selectAnim;

    public PowerupSlotViewModel(ShopPowerup popup, GuiElement view, PlayerPowerupUnifierBase powerup)
        : this(popup, view, new PowerupShopSlotSaveObject(powerup, isBought: false))
    {
    }

    public PowerupSlotViewModel(ShopPowerup popup, GuiElement view, PowerupShopSlotSaveObject record)
    {
        this.popup = popup;
        this.view = view;
        saveObject = record;
        Powerup = record.PowerupUnifier ?? throw new ArgumentException("The record names no power-up.", nameof(record));

        // The view must hold a group under each of the three names, as First throws when one is
        // missing.
        var animations = view.GetAll<QelUiAnimationsWrapper>();
        showAnims = animations.First(animation => animation.wrapperName == ShowAnimation);
        boughtAnim = animations.First(animation => animation.wrapperName == BoughtAnimation);
        selectAnim = animations.First(animation => animation.wrapperName == SelectAnimation);
    }

    public PlayerPowerupUnifierBase Powerup { get; }

    public PowerupShopSlotSaveObject saveObject { get; private set; }

    /// <summary>The slot has begun its entrance, and can be picked.</summary>
    public bool IsVisible { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Read from the balance on each call, and an exact match is enough: 50 buys a cost of 50. The
    /// price on the slot follows only at the next Refresh.
    /// </summary>
    public bool CanAfford => ShopPowerup.Balance >= Powerup.Cost;

    public bool CanBuy => CanAfford && !IsBought;

    /// <remarks>
    /// Setting it makes a new record. The old one belongs to the snapshot of the stage's start,
    /// which holds neither the power-up nor the payment.
    /// </remarks>
    public bool IsBought
    {
        get => saveObject.isBought;
        // Changes the record alone; the tick and the bought animation follow when Refresh is
        // called.
        set => saveObject = new PowerupShopSlotSaveObject(Powerup, value);
    }

    private Image Tick => view.Part<Image>(TickPart);

    public void Refresh()
    {
        view.SetText(NamePart, view.L10n.__(Powerup.Name));
        view.Part<Image>(IconPart).Sprite = Powerup.Icon;
        view.Part<Image>(HaloPart).Color = Powerup.FxColor;
        view.SetElementState<Image>(UpgradePart, Powerup.Powerup.IsUpgrade);

        // Bought is tested first, so that a slot keeps its tick even when the balance no longer
        // covers its cost.
        if (IsBought)
        {
            SetItemSlotAsBought();
        }
        else if (CanAfford)
        {
            SetItemSlotAsActive();
        }
        else
        {
            SetItemSlotAsCantAfford();
        }

        // A bought slot can still be picked, to read what it does.
        view.GetInChildren<QelButton>(includeInactive: true)!.onClick = () => popup.PickOption(this);
    }

    public void SetItemSlotAsBought()
    {
        // The tick doubles as the memory that the purchase has been shown. Without this test, each
        // Refresh of a bought slot would play the animation again.
        if (!Tick.Enabled)
        {
            Tick.Enabled = true;
            TriggerBoughtAnim();
        }
    }

    public void SetItemSlotAsActive() => ShowPrice("{GC{0}}", FontStyleNames.NormalThinOutline);

    public void SetItemSlotAsCantAfford() => ShowPrice("{GCDisabled{0}}", FontStyleNames.ShopClear);

    public void SetItemSlotAsSelected()
    {
        IsSelected = true;
        selectAnim.Trigger();
    }

    public void SetItemSlotAsUnselected()
    {
        IsSelected = false;
        selectAnim.Prepare();
    }

    public void TriggerShowAnim()
    {
        IsVisible = true;
        showAnims.Trigger();
    }

    /// <summary>
    /// Drops the selection too, so that an offer makes its entrance with no slot picked.
    /// </summary>
    public void PrepareShowAnim()
    {
        showAnims.Prepare();
        SetItemSlotAsUnselected();
    }

    public void TriggerBoughtAnim() => boughtAnim.Trigger();

    /// <summary>Puts every animation where it would have ended, without playing any.</summary>
    public void RefreshAfterReOpened()
    {
        // Nothing else sets this for a resumed offer, since its slots skip TriggerShowAnim.
        IsVisible = true;
        showAnims.SetPostAnimateState();
        Settle(selectAnim, IsSelected);
        // Refresh may just have started this animation for a slot that was loaded as bought; here
        // it is taken straight to its end.
        Settle(boughtAnim, IsBought);
    }

    private static void Settle(QelUiAnimationsWrapper animation, bool hasPlayed)
    {
        if (hasPlayed)
        {
            animation.SetPostAnimateState();
        }
        else
        {
            animation.Prepare();
        }
    }

    private void ShowPrice(string key, string style)
    {
        var price = view.Part<TextApplier>(CostPart);
        price.SetStyle(style);
        price.SetText(view.L10n.__(key, Powerup.Cost));
        // The view may still show the tick of an earlier, bought offer. Clearing it and rewinding
        // the animation also lets a later purchase on this slot play it.
        Tick.Enabled = false;
        boughtAnim.Prepare();
    }
}
