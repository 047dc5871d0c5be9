/*
 * Builds the shop page and wires it to ShopPowerup. Build creates the screen, then the scenery,
 * the speech bubbles, the card slots, the buttons, the status bar and the tutorial, and stores in
 * fields of the shop the parts that class works with. The order matters: Stall sets vignettePoint,
 * which the tutorial reads, and Rerolls prints the price given when the screen was created. Unless
 * an alignment is given, heights on a page are measured from its middle, 960 above the bottom
 * edge.
 */
namespace Vorpa.Authoring;

/// <summary>The in-run shop: the keeper behind the counter, three cards on its front, and the buttons below.</summary>
public static class PowerupShopScreen
{
    private const int Slots = 3;
    private const int RerollPrice = 50;
    private const float PageHeight = 1920;
    /// <summary>
    /// Measured up from the middle of the page, so the counter's edge stands 960 + 150 = 1110 above
    /// the bottom. The keeper, shelves, bubbles and counter front are placed relative to it; the
    /// offer and the buttons have fixed heights and do not follow when it changes.
    /// </summary>
    private const float CounterTop = 150;
    private const float DockHeight = 260;

    private static readonly Vector2 CardSize = new(316, 490);

    public static void Build(SceneObject layer)
    {
        var shop = layer.Screen(ElementNames.ShopPowerup, new ShopPowerup
        {
            screenBackground = "",
            ambientSoundAudioClip = AudioClipNames.ambientShop,
            rerollGcPrice = RerollPrice,
        });

        // The vignette is this screen's way in and out.
        shop.enableAppearanceAnims = false;

        var stall = Stall(shop);
        Speech(shop, stall);
        // Three cards of 316 at a pitch of 340 take 996 of this width, so a fourth slot would not
        // fit.
        var offer = stall.Group("Offer").Sized(1020, 510).At(0, -185);
        shop.itemSlots = [.. Enumerable.Range(0, Slots).Select(place => Slot(offer, place))];

        var rerolls = Rerolls(shop, stall.Group("Rerolls").Sized(1000, 136).At(0, -566));
        var actions = stall.Group("Actions").Sized(1000, 164).At(Align.Bottom, 0, 48);
        actions.Button("{ShopLeave}", Tint.Blue, ShopPowerup.CloseShop, 380, 164, Icons.Exit).At(Align.Left).Named("Leave");
        shop.buyButton = actions.Button("{ShopBuy}", Tint.Gold, shop.OnClickBuySelectedOption, 590, 164).At(Align.Right).Named("Buy").Owner;
        // Has the size and place of the gold button but no action, so that one can be shown in
        // place of the other.
        shop.buyButtonEmpty = actions.Button("{ShopBuy}", Tint.Grey, null, 590, 164).At(Align.Right).Owner;

        Status(shop);

        // A page like the stall's, so the tutorial keeps the same footing as the parts it points
        // at, whatever the height of the picture.
        var overlay = Page(shop, "Tutorial");
        shop.tutorial = overlay.With(new PowerupShopTutorial
        {
            vignettePoint = shop.vignettePoint,
            powerupsToBuyInTutorial = PowerupTemplates.Named("heavy-shells", "chili-shells", "big-heart"),
            tutorialSteps =
            [
                overlay.Step(offer, "{ShopTutorialOffer}", Align.Top),
                overlay.Step(rerolls, "{ShopTutorialReroll}", Align.Top),
                overlay.Step(actions, "{ShopTutorialBuy}", Align.Top),
            ],
        });
    }

    private static UiRect Stall(ShopPowerup shop)
    {
        shop.Veil(Palette.Plum);
        var stall = Page(shop, "Stall");
        stall.Glow(1500).Colored(Palette.Violet.Base.WithAlpha(0.55f)).At(-260, CounterTop + 220);
        // The shelves are 240 apart, at 640, 880 and 1120. The page ends 960 above its middle, so
        // the highest shelf lies beyond it and needs a taller picture to be seen.
        Shelf(stall, CounterTop + 490, ["strong-brew", "warm-milk", "pickle-jar", "sticky-honey", "extra-powder", "rocket-fuel"]);
        Shelf(stall, CounterTop + 730, ["piggy-bank", "espresso", "iron-boots", "bullet-time", "blood-feast", "coin-magnet"]);
        Shelf(stall, CounterTop + 970, ["smoke-bomb", "fireworks", "good-appetite", "lazy-sunday", "pepper-bomb", "glass-cannon"]);

        // Anchored 6 below the counter's edge and added before the counter, so that the board
        // there covers the seam.
        var keeper = stall.Character("keeper", 1.3f).At(-335, CounterTop - 6);
        shop.keeperSkeleton = keeper.With(new UiSkeletonHelper { skeleton = keeper });
        shop.vignettePoint = stall.Part("Face").At(-335, CounterTop + 230);

        const float FrontHeight = 1500;
        // The centre lies half the height below the counter's edge, 150 - 750 = -600. The front
        // therefore runs from 150 down to -1350, well past the page's bottom at -960.
        var front = stall.Veil(Palette.Brown.Shade).Across(Align.Center, FrontHeight, CounterTop - FrontHeight / 2);
        // Seven planks of 196 at a pitch of 206 leave gaps of 10, through which the darker front
        // shows as seams.
        for (var plank = -3; plank <= 3; plank++)
        {
            front.Veil(Palette.Brown).Sized(196, FrontHeight).At(plank * 206, 0);
        }

        front.Veil(Palette.Outline.WithAlpha(0.3f)).Across(Align.Top, 70);
        Board(stall, CounterTop, 76);

        // Wider and deeper than the screen, so that only its top rim shows.
        const float Overhang = 60;
        stall.Panel(Surface.Plum).Across(Align.Bottom, DockHeight + Overhang, -Overhang, -Overhang);
        return stall;
    }

    /// <summary>A page that stands on the bottom edge, so that a taller picture shows more shelves and not more counter.</summary>
    private static UiRect Page(ShopPowerup shop, string name) => shop.Group(name).Across(Align.Bottom, PageHeight);

    private static void Shelf(UiRect stall, float y, string[] goods)
    {
        var shelf = stall.Group("Shelf");
        shelf.With(new VisibilityGroup { Alpha = 0.45f });
        Board(shelf, y, 40);
        foreach (var (place, good) in goods.Index())
        {
            // Six goods stand at x from -450 to 450, so a longer list would run off to the right.
            // An icon of 120 centred 72 above a board 40 thick overlaps it by 60 + 20 - 72 = 8,
            // and so does not seem to float.
            shelf.Icon($"powerups/{good}", 120).At(-450 + place * 180, y + 72);
        }
    }

    private static void Board(UiRect parent, float y, float height)
    {
        // The negative margin pushes both ends 20 past the sides, which keeps the ends of the
        // board out of sight.
        parent.Group("Board").Across(Align.Center, height, y, sideMargin: -20).With(new Image { Sprite = Sprites.Get("shop/shelf") });
    }

    /// <summary>The keeper greets the cat until there is a power-up to explain.</summary>
    private static void Speech(ShopPowerup shop, UiRect stall)
    {
        var greeting = Bubble(stall, 560, 190, CounterTop + 250);
        greeting.Paragraph("{ShopGreeting}", 48, lines: 2).Wide(480).At(0, 6);

        var bubble = Bubble(stall, 660, 330, CounterTop + 230);
        shop.tooltipSlot = bubble.With(new GuiElement());
        bubble.Icon(size: 150).At(Align.Left, 34, 6).Named(TooltipSlotViewModel.IconPart);
        bubble.Paragraph(size: 44, lines: 5).Wide(420).Aligned(Align.Left).At(Align.Left, 204, 6)
            .Named(TooltipSlotViewModel.DescriptionPart);

        // Show also fades the greeting out, and Hide touches only the bubble, so neither of the
        // two brings the greeting back.
        shop.tooltipShowAnimator = bubble.AnimationGroup("Show")
            .StartsFrom(bubble, Pose.Scale(0.7f).AndFade(0))
            .Plays(bubble, Pose.Scale(1, 0.18f, Easing.easeOutBack).AndFade(1))
            .StartsFrom(greeting, Pose.Fade(1))
            .Plays(greeting, Pose.Fade(0));
        shop.tooltipHideAnimator = bubble.AnimationGroup("Hide").Plays(bubble, Pose.Scale(0.85f, 0.06f).AndFade(0));
    }

    private static Image Bubble(UiRect stall, float width, float height, float y)
    {
        // Adding half the width keeps the left edge at -140 whatever the width: 140 - 280 for the
        // greeting, 190 - 330 for the tooltip. Both tails thus start from the same x beside the
        // keeper.
        var bubble = stall.Panel(Surface.Tile, width, height).At(-140 + width / 2, y);
        bubble.Picture("shop/speech-tail").Pinned(Align.Left, -12, -20);
        return bubble;
    }

    private static GuiElement Slot(UiRect offer, int place)
    {
        // Places count from 0, which puts the cards at x -340, 0 and 340. The hollow belongs to
        // the slot and the rest to its body, so the show animation can scale the body from nothing
        // while the hollow stays in view.
        var slot = offer.Group("Slot").Sized(CardSize.X, CardSize.Y).At((place - 1) * 340, 0).With(new GuiElement());

        // The hollow that waits for the card to be dealt.
        slot.Panel(Surface.Plain).Colored(Palette.Outline.WithAlpha(0.35f)).Stretched(6);
        var body = slot.Group("Body");
        // Reaches 14 beyond the card on all sides and is added before it, so only a gold rim shows
        // when the select animation fades it in.
        var frame = body.Panel(Surface.Plain).Colored(Palette.Gold.Highlight).Stretched(-14);
        var card = body.CustomButton(CardSize.X, CardSize.Y).Named($"Slot{place}");
        card.Panel(Surface.Tile).Stretched();
        card.Glow(330).At(0, 20).Named(PowerupSlotViewModel.HaloPart);
        // The last value differs by place, 2, 2.3 and 2.6, so that the icons do not bob in step.
        var icon = card.Icon(size: 224).At(0, 16).Named(PowerupSlotViewModel.IconPart).Bobbing(6, 2 + place * 0.3f);
        card.Paragraph(size: 42).Sized(280, 84).At(Align.Top, 0, -14).Named(PowerupSlotViewModel.NamePart);
        card.Icon("shop/upgrade", 76).At(-108, -72).Named(PowerupSlotViewModel.UpgradePart);

        var price = card.Panel(Surface.Dark, 250, 84).At(Align.Bottom, 0, 30);
        price.Caption(size: 56).Stretched(new Padding(10, 0, 10, 4)).Named(PowerupSlotViewModel.CostPart);
        var tick = card.Icon(Icons.Yes, 130).At(0, -170).Named(PowerupSlotViewModel.TickPart);
        // Starts disabled, so that a card not yet bought shows no tick.
        tick.Enabled = false;

        slot.AnimationGroup(PowerupSlotViewModel.ShowAnimation)
            .StartsFrom(body, Pose.Scale(0))
            .Plays(body, Pose.Scale(1, 0.35f, Easing.easeOutBack));
        slot.AnimationGroup(PowerupSlotViewModel.SelectAnimation).StartsFrom(frame, Pose.Fade(0)).Plays(frame, Pose.Fade(1, 0.08f));
        slot.AnimationGroup(PowerupSlotViewModel.BoughtAnimation)
            .StartsFrom(tick, Pose.Scale(2.5f).AndFade(0))
            .Plays(tick, Pose.Scale(1, 0.3f, Easing.easeOutBack).AndFade(1))
            .StartsFrom(price, Pose.Fade(1))
            .Plays(price, Pose.Fade(0, 0.1f))
            .StartsFrom(icon, Pose.Fade(1))
            .Plays(icon, Pose.Fade(0.45f, 0.3f));
        return slot;
    }

    private static UiRect Rerolls(ShopPowerup shop, UiRect row)
    {
        var paid = row.Button("{ShopReroll}", Tint.Teal, shop.RerollPowerupsClick, 485, 136, "shop/reroll").At(-257, 0).Named("Reroll");
        // The price is turned into text here, once; a later change of rerollGcPrice does not reach
        // this label.
        paid.Amount(Icons.Of(CurrencyManager.Currency.GameplayCurrency), shop.rerollGcPrice.ToString(), 48);
        shop.rerollButtonPaid = paid.Owner;
        shop.rerollButtonAnimations = paid.RefusalShake();

        var ad = row.Button("{ShopRerollFree}", Tint.Violet, shop.StartRerollingPowerups, 460, 136, Icons.Ad).At(257, 0).Named("RerollAd");
        ad.With(new QelRewardedAdComponent
        {
            placement = RewardedPlacementFlags.ShopPowerupReroll,
            internalGivePrize = false,
            showDialogAboutPrizeBeforeAction = false,
        });
        shop.rerollButtonAd = ad.Owner;

        // Spans the whole row, over the places of both buttons above, and has no action: it stands
        // for the case that no reroll is on offer.
        shop.rerollButtonEmptyAd = row.Button("{ShopNoReroll}", Tint.Grey, null, 1000, 136, "shop/reroll").Owner;
        return row;
    }

    /// <summary>The awning, with the cat's health and coins on it.</summary>
    private static void Status(ShopPowerup shop)
    {
        shop.Picture("shop/awning").Scaled(1.25f).At(Align.Top);

        var health = shop.Bar(Tint.Green, 380, 72).At(Align.TopLeft, 80, -34);
        var hitPoints = health.Caption(size: 48).Stretched(new Padding(40, 0, 20, 4));
        health.Icon(Icons.Heart, 104).Pinned(Align.Left);
        // A reset goes through ForceValue and an ordinary update through Value, which lets the bar
        // treat them differently. Both text events end in SetText, so the figure simply changes.
        health.OnNumber(GuiEvents.HPReset, health.ForceValue);
        health.OnNumber(GuiEvents.HPUpdate, share => health.Value = share);
        health.OnText(GuiEvents.HPTextSet, hitPoints.SetText);
        health.OnText(GuiEvents.HPTextAnimate, hitPoints.SetText);

        var purse = shop.Panel(Surface.Plum, 290, 84).At(Align.TopRight, -36, -28);
        var coins = purse.Caption(size: 56).Stretched(new Padding(70, 0, 20, 4)).Named("Coins");
        purse.Icon(Icons.Of(CurrencyManager.Currency.GameplayCurrency), 104).Pinned(Align.Left, 16);
        purse.OnText(GuiEvents.GCUpdate, coins.SetText);
    }
}
