/*
 * Builds the currency shop and the popup that confirms a pack. AddScreen makes three shelves in
 * the scroll list and puts slots on them. Lootboxes and packs become view models in one common
 * list, while free boxes are components of their own in another. The slots rest on the same
 * helper, Slot, which makes the card and its button, and BoxSlot wraps it where an info button is
 * needed. Slots are tied to their goods by id, and to the code that fills them by the names in
 * ShopParts.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The currency shop with its three shelves, and the popup that confirms a pack.</summary>
public static class StoreScreens
{
    /// <summary>
    /// Two of these take 992 of a shelf's 1080, so a third wouldn't fit beside them.
    /// </summary>
    private const float BoxSlotWidth = 496;
    private const float BoxSlotHeight = 560;
    private const float SectionTitleHeight = 230;

    public static void AddTo(SceneObject screens, SceneObject popups)
    {
        AddScreen(screens);
        AddPackPopup(popups);
    }

    private static void AddScreen(SceneObject screens)
    {
        var shop = screens.Screen(
            ElementNames.ShopIAP,
            new ShopIAPScreen { screenBackground = MenuBackgrounds.Market, ambientSoundAudioClip = AudioClipNames.ambientShop },
            SharedParts.OfSubscreen);
        // Must be set before the first shelf, because Shelf adds its section to this content. The
        // padding at the top keeps the list below the top bar.
        shop.scrollContent = shop.ScrollList(spacing: 0, new Padding(0, 0, 0, 70))
            .Stretched(new Padding(0, SharedParts.TopBarHeight, 0, 0));
        shop.Group("Awning").Across(Align.Top, 96, 24 - SharedParts.TopBarHeight)
            .With(new Image { Sprite = Sprites.Get("backgrounds/awning"), TileOffset = Vector2.Zero, DetailScale = 0.75f });

        var gifts = shop.Shelf("Free", "{ShopSectionFree}", Tint.Green, BoxSlotHeight);
        shop.freeBoxes.Add(gifts.FreeBoxSlot("free-box"));
        shop.freeBoxes.Add(gifts.FreeBoxSlot("big-free-box"));

        // Chests and packs both go into this list. Free boxes don't, since they have no view
        // model.
        var slots = shop.shopViewModelsHandler.shopViewModels;
        var chests = shop.Shelf("Lootboxes", "{ShopSectionLootboxes}", Tint.Violet, BoxSlotHeight);
        slots.Add(chests.LootboxSlot("silver-chest"));
        slots.Add(chests.LootboxSlot("royal-chest"));

        // The 450 has to match the height in PackSlot, because the section's height is worked out
        // from it.
        var packs = shop.Shelf("SC", "{ShopSectionPacks}", Tint.Blue, 450);
        slots.Add(packs.PackSlot("small-pack"));
        slots.Add(packs.PackSlot("medium-pack"));
        slots.Add(packs.PackSlot("large-pack"));
    }

    private static void AddPackPopup(SceneObject popups)
    {
        var popup = popups.Popup(ElementNames.ShopOpenSC, new Popup { promptSoundAllowed = true }, ElementNames.HardCounterNoButton);
        var window = popup.Window("{ShopBuyTitle}", 820, 920, popup.Close);
        window.Sunburst(640).At(0, 110).Colored(Palette.Gold.Base.WithAlpha(0.55f));
        window.Icon(size: 400).At(0, 120).Named(ShopParts.Icon).Bobbing(8);
        window.Amount(Icons.Of(Currency.SoftCurrency), size: 96).At(0, -140).ItsText().Named(ShopParts.Value);
        // The button and its text both bear the name Buy, so one name reaches the click and the
        // price.
        window.Button("{ShopBuyFor{0}}", Tint.Gold, width: 560).At(Align.Bottom, 0, 70).Named(ShopParts.Buy).ItsText().Named(ShopParts.Buy);
    }

    /// <summary>
    /// Adds a titled section to the list and returns the row at its bottom, where slots go. The
    /// height is the title's 230 plus the slots': 790 for boxes and 680 for packs.
    /// </summary>
    private static RowLayout Shelf(this ShopIAPScreen shop, string name, string title, Tint tint, float slotHeight)
    {
        var section = shop.scrollContent.Part(name).Sized(1080, SectionTitleHeight + slotHeight);
        // Pivot and anchors both sit at the top, so the section's position is measured from the
        // upper edge of the list, whatever its height.
        section.Pivot = Align.Top.ToPoint();
        section.SetAnchors(section.Pivot, section.Pivot);
        // Records the section under its short name, by which the screen can tell one shelf from
        // another.
        shop.sections.Add(new ShopIAPScreen.Section { sectionTransform = section, name = name });
        section.Ribbon(title, tint, 760).Pinned(Align.Top, 0, -158).Scaled(0.85f);
        return section.Row().At(Align.Bottom);
    }

    /// <summary>
    /// The id serves twice, as the name of the slot and as that of its data: "small-pack" loads
    /// shop/small-pack.
    /// </summary>
    private static ShopViewModel PackSlot(this RowLayout shelf, string id)
    {
        var slot = shelf.Slot(id, 322, 450, Tint.Gold);
        slot.Icon(size: 250).At(0, 78).Named(ShopParts.Icon);
        slot.Amount(Icons.Of(Currency.SoftCurrency), size: 58).At(0, -68).ItsText().Named(ShopParts.Header);
        slot.PriceTag(260).Caption(size: 58).Stretched().Named(ShopParts.Cost);
        return new ShopViewModel(slot, Item<ShopItemCurrencyIAC>(id));
    }

    private static ShopViewModel LootboxSlot(this RowLayout shelf, string id)
    {
        // The info button is dropped here but still exists on the holder, where it can be found as
        // MoreInfo.
        var slot = shelf.BoxSlot(id, Tint.Violet, out _);
        slot.Header().Named(ShopParts.Header);
        slot.Caption(size: 38).Sized(440, 84).At(0, -108).Named(ShopParts.Description);

        // Two tags of the same size in the same place, one for a price and one for keys. They
        // cover each other, so only one should be visible at a time.
        var price = slot.PriceTag(380);
        price.Rect.Named(ShopParts.OpenForCurrencyPanel);
        price.Caption(size: 58).Stretched().Named(ShopParts.Cost);
        var keys = slot.PriceTag(380);
        keys.Rect.Named(ShopParts.OpenForKeyPanel);
        keys.Amount("shop/key", size: 58).ItsText().Named(ShopParts.KeysNum);
        return new ShopViewModel(slot, Item<ShopItemLootboxIAC>(id));
    }

    private static ShopFreeBoxComponent FreeBoxSlot(this RowLayout shelf, string id)
    {
        var slot = shelf.BoxSlot(id, Tint.Blue, out var info);
        // Comes before the buttons are wired, because both of them call its methods.
        var box = slot.With(new ShopFreeBoxComponent { model = Item<ShopItemFreeLootbox>(id) });
        info.onClick = box.OnClickInfo;

        var button = slot.Require<QelButton>();
        // Slot turns the click sound off, and this turns it on again for free boxes.
        button.clickSoundEnabled = true;
        // Keeps the card at full strength while it can't be pressed, so that the waiting time on
        // it stays readable.
        button.alphaForNonInteractable = 1;
        button.onClick = box.OnClickBuy;
        slot.With(new QelRewardedAdComponent
        {
            placement = RewardedPlacementFlags.ShopIAPDailyBox,
            infiniteButtonClick = true,
            internalGivePrize = false,
            showDialogAboutPrizeBeforeAction = false,
        });

        // The card has two faces, this one and the waiting one below, with header and count in the
        // same places. Their names let one be shown while the other is hidden.
        var ready = slot.Group().Named(ShopParts.ClaimAvailable);
        ready.Header().Named(ShopParts.ClaimAvailableHeader);
        ready.Caption(size: 38).Wide(440).At(0, -108).Named(ShopParts.FreeBoxesToOpenAvailable);
        var claim = ready.Tag("", Tint.Green, 380, 100).Pinned(Align.Bottom, 0, 88).Pulsing(0.04f);
        claim.Amount(Icons.Ad, "{FreeBoxClaim}", 58).At(0, 2);

        var waiting = slot.Group().Named(ShopParts.ClaimNotAvailable);
        waiting.Header().Named(ShopParts.ClaimNotAvailableHeader);
        waiting.Caption(size: 38).Wide(440).At(0, -108).Named(ShopParts.FreeBoxesToOpenNotAvailable);
        var clock = waiting.PriceTag(380);
        // The running time and the text for when it has ended share the clock's panel, and take
        // turns there.
        clock.Caption("{FreeBoxTimer{0}{1}}", 50).OneLine().Stretched(new Padding(16, 0)).Named(ShopParts.Timer);
        clock.Caption("{FreeBoxTimerEnded}", 44).OneLine().Stretched(new Padding(16, 0)).Named(ShopParts.TimerCountdownEnded);
        return box;
    }

    /// <summary>A wide slot with a box on it, and beside it the button that lists the box's contents.</summary>
    private static GuiElement BoxSlot(this RowLayout shelf, string id, Tint tint, out QelButton info)
    {
        // The info button is a child of this holder and not of the card, so it is a button beside
        // the card's own rather than a part of it. It is added after the card, which it overlaps
        // at the corner.
        var holder = shelf.Part("Slot").Sized(BoxSlotWidth, BoxSlotHeight).With(new GuiElement());
        var slot = holder.Slot(id, BoxSlotWidth, BoxSlotHeight, tint);
        slot.Icon(size: 270).At(0, 66).Named(ShopParts.Icon);
        info = holder.RoundButton(Icons.Info, Tint.Teal, size: 80).Pinned(Align.TopRight, -28, -24).Named(ShopParts.MoreInfo);
        info.clickSoundEnabled = false;
        return slot;
    }

    /// <summary>
    /// Returns an element on the button's own object, which is why FreeBoxSlot can ask the slot for
    /// its QelButton.
    /// </summary>
    private static GuiElement Slot(this Component parent, string id, float width, float height, Tint tint)
    {
        var button = parent.CustomButton(width, height).Named(id);
        button.clickSoundEnabled = false;
        // The first sprite is the card's own tint and the second is gold. On packs, which are gold
        // already, the two are the same.
        button.With(new QelSpriteSwapper
        {
            sprites = [new(Kit.CardSprite(tint)), new(Kit.CardSprite(Tint.Gold))],
            spriteContainer = button.Card(tint).Stretched().Owner,
        });
        // Scales with the card: 496 wide gives a glow of about 471. Its height of 66 is that of a
        // box's icon, so it shines from behind it.
        button.Glow(width * 0.95f).At(0, 66).Colored(Color.White.WithAlpha(0.7f));
        return button.With(new GuiElement());
    }

    // Narrow enough to stay clear of the button that lists the contents, at the top right.
    private static TextApplier Header(this Component slot) => slot.Caption(size: 54).OneLine().Wide(312).At(Align.Top, 0, -22);

    private static Image PriceTag(this Component slot, float width) => slot.Panel(Surface.Dark, width, 88).Pinned(Align.Bottom, 0, 82);

    private static T Item<T>(string id)
        where T : ShopItemBase => DataAssets.Get<T>($"shop/{id}");
}
