/*
 * Lays out a screen with a row of tabs, a scrolling grid of slots and a row of unlock buttons.
 * Build makes the frame and records for each tab its set, slot template and lower panel in the
 * screen's items; it places no slots itself. BuildSlot is the recipe for such a slot template, and
 * hooks the slot to the events that repaint it. Parts get their names from constants of the screen
 * and slot classes, so names and constants must stay in step.
 */
namespace Vorpa.Authoring;

/// <summary>The look of the customisation screen and its slots, ready for the day the game has item sets.</summary>
public static class CustomiseScreen
{
    public const string Name = "Customise";

    private const float SlotSize = 280;

    /// <param name="tabs">Each set with the text on its tab and the template of its slots.</param>
    public static CustomiseSingleScreenBase Build(SceneObject layer, params (ItemSets Set, string Title, Template Slot)[] tabs)
    {
        var screen = layer.Screen(Name, new CustomiseSingleScreenBase(), SharedParts.OfSubscreen);

        var tabRow = screen.Row(spacing: 12).At(Align.Top, 0, -210);
        var board = screen.Panel(Surface.Plum).Stretched(new Padding(40, 320, 40, 260));
        // The grid's owner is kept as the container for slots: three columns of 280, or 840
        // without gaps.
        screen.gridContainer = board.ScrollList(padding: 24).Stretched(16).Grid(columns: 3, SlotSize, SlotSize).Owner;
        // Made before the loop, because each tab's entry refers to this same panel.
        var lowerPanel = AddUnlockButtons(screen);

        foreach (var (set, title, slot) in tabs)
        {
            // The set is part of the tab's name, and the click handler holds the set of its own
            // turn of the loop.
            var tab = tabRow.CustomButton(340, 120, () => screen.SelectTab(set)).Named(CustomiseSingleScreenBase.TabPartPrefix + set);
            tab.With(new Image { Sprite = Sprites.Get("ui/tab-selected") });
            tab.Caption(title, 52).Stretched(new Padding(20, 16, 20, 4));
            screen.items.Add(new(set, slot, lowerPanel));
        }

        return screen;
    }

    /// <summary>Fills a slot template. The slot's own class gives the picture of its item.</summary>
    public static void BuildSlot(SceneObject root, UnlockableSlot slot)
    {
        // The slot is attached first, and its handlers are then hooked to the events on the same
        // object.
        root.Rect().With(slot)
            .On(GuiEvents.UnlockablesRepaint, slot.OnRepaint)
            .OnText(GuiEvents.UnlockableModified, slot.OnUnlockableChanged)
            .OnText(GuiEvents.UnlockableHighlighted, slot.OnUnlockableHighlighted);
        slot.progressFilledSprite = Sprites.Get(Icons.Star);
        slot.progressEmptySprite = Sprites.Get(Icons.StarEmpty);
        slot.selectedColor = Palette.Green.Base;
        slot.highlightedColor = Palette.Gold.Base;
        slot.lockedColor = Palette.Violet.Shade;

        // Later panels lie over earlier ones. The frame fills the slot and the next three are
        // inset by 12, which leaves a rim of 12 in view.
        slot.Panel(Surface.Plain).Stretched().Named(UnlockableSlot.FramePart);
        slot.Panel(Surface.Plain).Stretched(12).Colored(Palette.Cream.Base);
        slot.Panel(Surface.Plain).Stretched(12).Named(UnlockableSlot.BackPart);
        slot.Panel(Surface.Plain).Stretched(12).With(new QelButton { onClick = slot.OnClickAction }).Named(UnlockableSlot.ItemPart);
        // Bears the same name as the clickable panel beneath it, so ItemPart stands for two parts.
        slot.Icon(size: 200).Named(UnlockableSlot.ItemPart);
        slot.Icon(Icons.Lock, 130).At(0, 26).Named(UnlockableSlot.LockedPart);

        var progress = slot.Row(spacing: 0).At(Align.Bottom, 0, 28).With(new GuiElement()).Named(UnlockableSlot.DefaultProgressPart);
        // Stars are numbered from 0, so the last is PARTS_MAX_VISIBLE - 1. They start empty.
        for (var part = 0; part < UnlockableSlot.PARTS_MAX_VISIBLE; part++)
        {
            progress.Icon(Icons.StarEmpty, 40).Named(UnlockableSlot.StatusPartPrefix + part);
        }
    }

    /// <summary>
    /// Besides returning the row, this fills the screen's three fields for the rewarded ad.
    /// </summary>
    private static SceneObject AddUnlockButtons(CustomiseSingleScreenBase screen)
    {
        var buttons = screen.Row(spacing: 40).At(Align.Bottom, 0, 60);
        // The first name goes to the button and, after ItsText, the second goes to its label.
        buttons.PriceButton(CurrencyManager.Currency.HardCurrency, screen.UnlockRandomItemClick, width: 420)
            .Named("UnlockItem")
            .ItsText()
            .Named(CustomiseSingleScreenBase.PricePart);

        var watchAd = buttons.Button("+1", Tint.Violet, width: 420, height: 140, icon: Icons.Ad)
            .Named(CustomiseSingleScreenBase.WatchAdPart);
        screen.watchAdReadyObject = watchAd.ItsText().Owner;
        // A second text on the same button, kept apart from the "+1" so that the ready and the
        // cooldown state each have an object.
        screen.watchAdCooldownObject = watchAd.Caption().Named(CustomiseSingleScreenBase.CooldownPart).Owner;
        // The component is told not to give a prize itself; the reward comes from the screen's
        // UnlockRandomPartClick.
        screen.rewardedAdComponent = watchAd.With(new QelRewardedAdComponent
        {
            internalGivePrize = false,
            showDialogAboutPrizeBeforeAction = false,
            infiniteButtonClick = true,
            RewardedAdAction = screen.UnlockRandomPartClick,
        });
        return buttons.Owner;
    }
}
