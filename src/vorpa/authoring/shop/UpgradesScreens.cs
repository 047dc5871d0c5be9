/*
 * Builds the shop screen for lasting upgrades and the popup that confirms a purchase, out of scene
 * elements hooked up to GUI events. AddTo starts both halves; each makes its controller component
 * first and then fills that controller's fields with the elements it builds. Every card comes from
 * UpgradeCard, which Offer dresses further for the shop's own pages. Once built, the elements are
 * driven from outside: GUI events slide the pages, write and dim the costs, and choose which of
 * the popup's two buttons is live.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The shop of lasting upgrades, and the popup that confirms one.</summary>
public static class UpgradesScreens
{
    private const float BoardWidth = 1040;
    private const float BoardHeight = 950;
    private const float BoardBottom = 30;
    private const float CardWidth = 304;
    private const float CardHeight = 410;
    /// <summary>
    /// A plain string, not an interpolated one, so the inner {0} stays in the text. Offer has to
    /// double its braces to get the same shape.
    /// </summary>
    private const string LevelKey = "{UpgradeLevel{0}}";

    public static void AddTo(SceneObject screens, SceneObject popups)
    {
        AddScreen(screens);
        AddPopup(popups);
    }

    private static void AddScreen(SceneObject screens)
    {
        var shop = screens.Screen(
            ElementNames.ShopPermanent,
            new ShopPermanent
            {
                stackable = true,
                screenBackground = MenuBackgrounds.Workshop,
                ambientSoundAudioClip = AudioClipNames.ambientDefault,
            },
            SharedParts.OfSubscreen);
        shop.With(new PlayerStatsComponent());

        // The cat stands in whatever room the picture's height leaves above the tabs.
        var stage = shop.Group("Stage").Stretch(new Padding(0, SharedParts.TopBarHeight + 130, 0, BoardBottom + BoardHeight + 100));
        stage.Sunburst(1100).Colored(Palette.Blue.Highlight.WithAlpha(0.4f));
        stage.Character("cat", 2.9f, "idle").At(0, 20);
        stage.Ribbon("{UpgradesTitle}", Tint.Gold, 640).Pinned(Align.Center, 0, -200).Scaled(0.9f);

        var purse = shop.Row(spacing: 48).At(Align.Top, 12, -SharedParts.TopBarHeight - 36);
        // The same four currencies that the cards are priced in: the first two pay for the cat's
        // page, the last two for the bazooka's. A card priced in another currency would need its
        // own balance here.
        purse.Balance(Currency.HpItemCurrency, GuiEvents.HpItemCurrencyUpdate, null, 204);
        purse.Balance(Currency.SpeedItemCurrency, GuiEvents.SpeedItemCurrencyUpdate, null, 204);
        purse.Balance(Currency.DamageItemCurrency, GuiEvents.DamageItemCurrencyUpdate, null, 204);
        purse.Balance(Currency.TechItemCurrency, GuiEvents.TechItemCurrencyUpdate, null, 204);

        // The board's top edge lies at 30 + 950 = 980, so an offset of 966 lets the tabs overlap
        // it by 14.
        var tabs = shop.Row(spacing: 12).At(Align.Bottom, 0, BoardBottom + BoardHeight - 14);
        shop.catTabSwapper = tabs.ShopTab("Cat", shop.ActivateCatTab);
        shop.bazookaTabSwapper = tabs.ShopTab("Bazooka", shop.ActivateBazookaTab);

        var board = shop.Panel(Surface.Board, BoardWidth, BoardHeight).At(Align.Bottom, 0, BoardBottom);
        var view = board.Group("View").Stretch(new Padding(16, 0));
        // The pages lie side by side, and the mask keeps the one that is slid away from showing
        // beside the board.
        view.With(new Mask());
        var pages = view.Group("Pages").With(new SlidingPages { pageWidth = BoardWidth });
        // The event names tell which way the content travels, not which page is wanted: moving
        // right brings back page 0, the cat's, and moving left brings in page 1, the bazooka's.
        // The initial event jumps, so opening the shop shows no slide.
        pages.On(GuiEvents.InitAnimationTrigger, () => pages.JumpTo(0))
            .On(GuiEvents.MoveElementsToTheCenterAnimationTrigger, pages.Halt)
            .On(GuiEvents.MoveElementsToTheRightAnimationTrigger, () => pages.SlideTo(0))
            .On(GuiEvents.MoveElementsToTheLeftAnimationTrigger, () => pages.SlideTo(1));

        // Three cards and two gaps take 3 * 304 + 2 * 18 = 948, which fits the 1008 that the
        // view's padding leaves of the board. The order of the offers sets their places, so each
        // row of three shares a currency.
        var cat = pages.Grid(3, CardWidth, CardHeight, spacing: 18).At(0, 8);
        shop.MaxHpButton = cat.Offer("MaxHp", "max-hp", Currency.HpItemCurrency);
        shop.MeleeArmorButton = cat.Offer("MeleeArmor", "melee-armor", Currency.HpItemCurrency);
        shop.RangedArmorButton = cat.Offer("RangedArmor", "ranged-armor", Currency.HpItemCurrency);
        shop.HpRegenButton = cat.Offer("HpRegen", "hp-regen", Currency.SpeedItemCurrency);
        shop.CoinsValueButton = cat.Offer("CoinsValue", "coins-value", Currency.SpeedItemCurrency);
        shop.KeepGCButton = cat.Offer("KeepGC", "keep-coins", Currency.SpeedItemCurrency);

        // Exactly one page width to the right of the cat's grid. This offset and the pageWidth of
        // SlidingPages must stay equal, or page 1 would come to rest off centre.
        var bazooka = pages.Grid(3, CardWidth, CardHeight, spacing: 18).At(BoardWidth, 8);
        shop.BulletDamageButton = bazooka.Offer("BulletDamage", "bullet-damage", Currency.DamageItemCurrency);
        shop.ExplosionDamageButton = bazooka.Offer("ExplosionDamage", "explosion-damage", Currency.DamageItemCurrency);
        shop.ExplosionRangeButton = bazooka.Offer("ExplosionRange", "explosion-range", Currency.DamageItemCurrency);
        shop.CritChanceButton = bazooka.Offer("CritChance", "crit-chance", Currency.TechItemCurrency);
        shop.CritDamageButton = bazooka.Offer("CritDamage", "crit-damage", Currency.TechItemCurrency);
        shop.BulletSpeedButton = bazooka.Offer("BulletSpeed", "bullet-speed", Currency.TechItemCurrency);
    }

    private static void AddPopup(SceneObject popups)
    {
        var popup = popups.Popup(
            ElementNames.ShopPermanentUpgrade, new ShopPermanentUpgradePopup { promptSoundAllowed = true }, ElementNames.SoftCounter);
        var window = popup.Window("{UpgradeTitle}", 940, 1060, popup.Close);

        // These come straight from UpgradeCard, so they get no click handler here and keep their
        // click sound off. Each is 304 wide and centred 250 from the middle, which leaves a gap of
        // 196 for the arrow of 136.
        popup.firstUpgradeButton = window.UpgradeCard(Tint.Grey).At(-250, 180);
        popup.greenArrow = window.Icon("shop/level-arrow", 136).At(0, 180).Pulsing(0.08f).Owner;
        popup.secondUpgradeButton = window.UpgradeCard(Tint.Green).At(250, 180);
        var cheers = popup.secondUpgradeButton.Part("Cheers").With(ShopParticles.Stars(burst: 16, speed: 14));

        var bill = window.Panel(Surface.Plum, 804, 170).At(0, -150);
        var soft = bill.Amount(Icons.Of(Currency.SoftCurrency), size: 76).At(-180, 0);
        // Text and opacity arrive through separate events, so either cost can fade without being
        // rewritten. This one is set as it comes, while the item cost goes through
        // SetLocalizedText.
        soft.OnText(GuiEvents.SoftCostUpdate, soft.ItsText().SetText).DimmedBy(GuiEvents.SoftCostSetAlpha);
        var items = bill.Caption(size: 76).Wide(300).At(200, 0);
        items.OnText(GuiEvents.ItemCostUpdate, items.SetLocalizedText).DimmedBy(GuiEvents.ItemCostSetAlpha);

        // The two buttons share one spot and one size, and the controller below swaps between
        // them. Move or resize both together, or the button will seem to jump when the price
        // becomes affordable.
        var confirm = window.Button("{UpgradeConfirm}", Tint.Gold, Confirm, 620, 166).At(Align.Bottom, 0, 76);
        var tooDear = window.Button("{UpgradeTooDear}", Tint.Grey, Refuse, 620, 166).At(Align.Bottom, 0, 76);
        var twins = new ButttonTwoStatesController
        {
            interactableButton = confirm.Named(ShopPermanentUpgradePopup.ConfirmPart).Owner,
            nonInteractableButton = tooDear.Owner,
        };
        window.With(twins).OnFlag(GuiEvents.ConfirmUpgradeButtonSetInteractable, twins.SetInteractableByEvent);

        void Confirm()
        {
            // The stars follow each press of the gold button, and no outcome is read from the
            // call. Presses that cannot be paid for are meant to land on the grey twin, which only
            // gives feedback.
            popup.ConfirmUpgradeClick();
            cheers.Play();
        }

        static void Refuse() => FeedbackHandler.Feedback(UserFeedbackType.CantAfford);
    }

    /// <summary>A tab that the shop lights up by choosing its first look, and dims by choosing its second.</summary>
    private static QelSpriteSwapper ShopTab(this RowLayout tabs, string name, Action onClick)
    {
        var tab = tabs.Tab($"{{UpgradesTab{name}}}", onClick, 440).Named(name + "Tab");
        tab.With(new QelButtonFeedbackComponent { OnPressFeedback = UserFeedbackType.TabClicked });
        var looks = tab.Require<QelSpriteSwapper>();
        // The tab's single entry holds a normal and a selected state; this splits it into two
        // entries, with the selected look at index 0 and the normal one at index 1. The old array
        // is read in full before the new one replaces it.
        looks.sprites = [new(looks.sprites[0].selectedState), new(looks.sprites[0].normalState)];
        return looks;
    }

    /// <summary>
    /// Turns a plain card into one upgrade on sale. The name serves as both object name and text
    /// key: "MaxHp" gives the label {UpgradeMaxHp{0}}, so renaming an offer also needs new texts.
    /// </summary>
    private static UpgradeButton Offer(this GridLayout page, string name, string icon, Currency paidWith)
    {
        // Teal marks the currencies of the cat's page; any other currency falls through to violet.
        var tint = paidWith is Currency.HpItemCurrency or Currency.SpeedItemCurrency ? Tint.Teal : Tint.Violet;
        var card = page.UpgradeCard(tint);
        card.Named<QelButton>(name);
        card.icon.Sprite = Sprites.Get($"shop/upgrades/{icon}");
        card.upgradeLabelText.text = $"{{Upgrade{name}{{0}}}}";
        card.Icon(Icons.Of(paidWith), 68).Pinned(Align.TopLeft, 46, -46);
        card.With(new QelButtonDefaultEffects { content = card.Inside(), scaleFactor = 0.95f });
        // Undoes the silence that UpgradeCard sets by default.
        card.clickSoundEnabled = true;
        card.onClick = card.UpgradeClick;
        return card;
    }

    private static UpgradeButton UpgradeCard(this Component parent, Tint tint)
    {
        var card = parent.Part("Card").Sized(CardWidth, CardHeight).With(new UpgradeButton { clickSoundEnabled = false });
        card.Group("Content");
        // Index 0 is the tinted look and index 1 the grey one. The background is drawn with the
        // same tint, so the card starts out matching index 0.
        card.With(new QelSpriteSwapper
        {
            sprites = [new(Kit.CardSprite(tint)), new(Kit.CardSprite(Tint.Grey))],
            spriteContainer = card.Card(tint).Stretched().Owner,
        });

        var labels = card.Group("Labels");
        labels.Glow(300).At(0, 96).Colored(Color.White.WithAlpha(0.6f));
        card.icon = labels.Icon(size: 170).At(0, 98);
        card.upgradeLabelText = labels.Caption(size: 42).OneLine().Sized(CardWidth - 52, 104).At(0, -46);
        card.labelsOnButtonPanel = labels.Owner;

        var level = card.Panel(Surface.Dark, 240, 62).At(0, -142);
        card.normalLevelInfoText = level.Caption(LevelKey, 40).Stretched(new Padding(16, 0));
        card.levelInfoPanel = level.Owner;

        // Lies on the same spot as the dark level plate and is slightly larger, 250 by 68 against
        // 240 by 62. The card's component holds both panels separately, so each can be shown
        // without the other.
        var ready = card.Tag(LevelKey, Tint.Green, 250, 68).At(0, -142);
        ready.Icon("shop/upgrade-badge", 84).Pinned(Align.Right, -10, 10).Bobbing(7, 0.8f);
        // The 52 on the right keeps the text clear of the badge.
        card.upgradeLevelInfoText = ready.ItsText().Stretched(new Padding(16, 2, 52, 6));
        card.upgradePanel = ready.Owner;
        return card;
    }

    /// <summary>
    /// Adds a new VisibilityGroup at each call, so call it once per part. The number from the event
    /// becomes the alpha as it is, without clamping.
    /// </summary>
    private static void DimmedBy(this Component part, string guiEvent)
    {
        var group = part.With(new VisibilityGroup());
        part.OnNumber(guiEvent, alpha => group.Alpha = alpha);
    }
}
