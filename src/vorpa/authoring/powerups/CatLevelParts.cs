/*
 * Builds three displays of the cat's level, which share one text key and one star icon. Panel
 * fills a given board with progress bar, texts and two purchase buttons; Badge makes a small bar
 * with a star; LevelUp makes the dialog with its medal and slots for unlocked power-ups. Panel and
 * Badge return their component with its references already set, so callers have nothing left to
 * connect. Purchase, Stub, Row and Entrance are the shared building steps. Numbers and prices are
 * left open here.
 */
using static QEL.Managers.CurrencyManager;

namespace Vorpa.Authoring;

/// <summary>Everything that shows the cat's level: the panel that raises it, the shared badge, and the dialog that celebrates it.</summary>
public static class CatLevelParts
{
    private const string LevelKey = "{CatLevelNumber{0}}";

    /// <summary>
    /// Looks the asset up each time it is read instead of keeping it in a static field, so loading
    /// this class does not need the data yet.
    /// </summary>
    private static CatLevelSettings Settings => DataAssets.Get<CatLevelSettings>(CatLevelSettings.Uid);

    public static CatLevelPanel Panel(Image board, PowerupCollectionPanel collection)
    {
        var panel = board.With(new CatLevelPanel { catlevelSettings = Settings, powerupCollectionPanel = collection });
        panel.Owner.Name = GuiElement.PartName<GuiElement>("LevelBar");

        var star = board.Icon("shop/xp", 204).At(Align.Left, 44, 26);
        // The number is a child of the star, so it moves with it. Its placement is relative to the
        // star and not to the board.
        star.Title(LevelKey, 80).Wide(130).At(0, -10).Named(CatLevelPanel.LevelPart);
        board.Caption("{CatLevel}", 40).Wide(210).At(Align.BottomLeft, 41, 34);

        panel.expBar = board.Bar(Tint.Violet, 700, 72).At(Align.TopRight, -46, -40);
        panel.fakeProgress = Stub(panel.expBar);
        panel.expBar.Caption("{CatLevelProgress{0}{1}}", 44).Stretched(new Padding(20, 0, 20, 4)).Named(CatLevelPanel.ProgressPart);
        // Takes up the same strip as the two buttons below: 700 wide, ending 46 from the right.
        // Both are built and nothing here hides either one.
        board.Title("{CatLevelMax}", 64).Wide(700).At(Align.BottomRight, -46, 70).Named(CatLevelPanel.MaxLevelPart);

        // Purchase names the price text inside, and the caller then names the button itself. The
        // two buttons are 356 apart and 344 wide, which leaves a gap of 12, and together they span
        // 700 like the bar above.
        panel.BuyWithSCButton = Purchase(board, "{CatLevelInvest}", Currency.SoftCurrency, Tint.Green, CatLevelPanel.SoftCostPart)
            .Pinned(Align.BottomRight, -574, 112)
            .Named("Invest");
        panel.BuyWithSCButtonAnimations = panel.BuyWithSCButton.RefusalShake();
        panel.BuyWithHCButton = Purchase(board, "{CatLevelBuy}", Currency.HardCurrency, Tint.Gold, CatLevelPanel.HardCostPart)
            .Pinned(Align.BottomRight, -218, 112)
            .Named("BuyLevel");
        return panel;
    }

    /// <summary>The star and the short bar for the top of the menus.</summary>
    public static CatLevelReusable Badge(Component parent)
    {
        var bar = parent.Bar(Tint.Violet, 226, 68);
        // The component sits on the bar itself, so the badge and its bar are one object. The stub
        // and the star are created while the initializer runs, before the label is added.
        var badge = bar.With(new CatLevelReusable
        {
            catlevelSettings = Settings,
            expBar = bar,
            fakeProgress = Stub(bar),
            levelText = bar.Icon("shop/xp", 116).Pinned(Align.Left, 0, 4).Caption(LevelKey, 50).Wide(80).At(0, -5),
        });
        // The left padding keeps the label clear of the star that covers that end of the bar.
        bar.Caption("{CatLevel}", 36).OneLine().Stretched(new Padding(56, 0, 12, 2));
        return badge;
    }

    public static void LevelUp(SceneObject layer)
    {
        var dialog = layer.Dialog(ElementNames.LevelUp, new LevelUpDialog { secondsBetweenShowAnimations = 0.25f });
        dialog.Veil(Palette.Outline.WithAlpha(0.6f));

        // The group exists so that two scalings do not fight: the entrance scales the medal, while
        // the pulse scales just the star in it. The number is a child of the medal, so it enters
        // with it but does not pulse.
        var medal = dialog.Group("Medal").Sized(400, 400).At(0, 330);
        medal.Sunburst(900);
        medal.Icon("shop/xp", 340).Pulsing();
        dialog.levelXSubHeaderText = medal.Title(LevelKey, 140).Wide(230).At(0, -16);
        dialog.levelXSubHeaderAnimations = Entrance(medal);
        dialog.levelUpHeaderAnimations = Entrance(dialog.Ribbon("{LevelUpTitle}", Tint.Violet).At(0, 590));
        dialog.newPowerupsUnlockedHeaderAnimations = Entrance(dialog.Title("{LevelUpUnlocked}", 62).Wide(980).At(0, 110));

        // Two complete sets of tiles are made for the same place, two rows of two here and a three
        // over a two below, nine tiles in all. Spreading each Row into the list is what actually
        // creates its tiles.
        dialog.fourPowerupsSlots = [.. Row(dialog, 2, -70), .. Row(dialog, 2, -350)];
        dialog.fivePowerupsSlots = [.. Row(dialog, 3, -70), .. Row(dialog, 2, -350)];
        var close = dialog.Button("{LevelUpContinue}", Tint.Green, dialog.Close).At(0, -615).Named("Continue");
        dialog.continueButtonAnimations = Entrance(close);
    }

    private static QelButton Purchase(Image board, string text, Currency currency, Tint tint, string priceName)
    {
        var button = board.Button("", tint, width: 344, height: 150);
        // The label is confined to a 300 by 50 box at the top, which leaves the lower part of the
        // button for the icon and price.
        button.ItsText().Sized(300, 50).Pinned(Align.Top, 0, -34).FontSize = 40;
        button.ItsText().text = text;
        // ItsText comes before Named, so the name goes to the price's text and not to the icon and
        // amount as a whole.
        button.Amount(Icons.Of(currency), size: 50).Pinned(Align.Bottom, 0, 42).ItsText().Named(priceName);
        return button;
    }

    private static SceneObject Stub(SimpleStatusBar bar)
    {
        // Adds a second fill to the bar, next to the one that shows real progress. The bar must
        // share its object with an Image, or Require has nothing to return.
        var stub = bar.Require<Image>().BarFill(Tint.Violet);
        // The parent of the fill is moved, not the fill itself, and index 0 puts it ahead of its
        // siblings, so they are drawn over it.
        stub.Owner.Parent!.SiblingIndex = 0;
        // The width follows the bar's height: 43.2 for the panel's bar of 72, 40.8 for the badge's
        // of 68. The stub is therefore a short piece at the left end, whatever the bar's length.
        return stub.Sized(bar.Rect.Height * 0.6f, stub.Rect.Height).At(Align.Left).Owner;
    }

    /// <summary>
    /// An iterator: no tile is created until the result is enumerated, and enumerating it twice
    /// would create the tiles twice.
    /// </summary>
    private static IEnumerable<PowerupIconWithAnimationSlot> Row(LevelUpDialog dialog, int count, float y)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on zero. Two tiles land at -157 and 157, three at -314, 0 and 314.
            // The step is the tile's 290 plus a gap of 24, and dividing by 2f keeps the half that
            // an even count needs.
            var tile = dialog.Panel(Surface.Tile, 290, 256).At((i - (count - 1) / 2f) * 314, y);
            yield return new PowerupIconWithAnimationSlot
            {
                powerupIcon = tile.Icon(size: 150).At(0, 48),
                powerupName = tile.Paragraph(size: 38, lines: 2).Wide(252).At(Align.Bottom, 0, 12),
                powerupSlotAnimation = Entrance(tile),
            };
        }
    }

    private static QelUiAnimationsWrapper Entrance(Component part)
    {
        // The part is both the owner of the animation and its target. It grows from nothing to
        // full size in 0.3 seconds, and the caller must keep the returned group to be able to play
        // it.
        return part.AnimationGroup("Show").StartsFrom(part, Pose.Scale(0)).Plays(part, Pose.Scale(1, 0.3f, Easing.easeOutBack));
    }
}
