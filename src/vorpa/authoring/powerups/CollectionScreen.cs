/*
 * Builds the collection page as a tree of UI parts. Build makes the catalogue first, because the
 * level board and the tutorial steps are handed the finished panel. Panel creates the two
 * scrolling grids and, under them, a box for the selected power-up, which Description and Stats
 * then fill. Parts whose content changes are named with constants of PowerupCollectionPanel, so
 * layout and panel share one set of names.
 */
namespace Vorpa.Authoring;

/// <summary>The collection screen: the cat's level on top, the catalogue below, and their tutorial.</summary>
public static class CollectionScreen
{
    private const float TopBarHeight = SharedParts.TopBarHeight + 16;
    private const float LevelHeight = 310;
    private const float DescriptionHeight = 424;
    private const float Margin = 24;

    public static void Build(SceneObject layer)
    {
        var screen = layer.Screen(ElementNames.PowerupCollection, new PowerupCollectionSingleScreen(), SharedParts.OfSubscreen);

        // The top inset adds up the bar, the 310 of the level board and one margin, so the
        // catalogue starts 24 below the board.
        var catalogue = screen.Group("Catalogue").Stretched(new Padding(Margin, TopBarHeight + LevelHeight + Margin, Margin, Margin));
        var panel = screen.powerupCollectionPanel = Panel(catalogue);
        var board = screen.Panel(Surface.Board).Across(Align.Top, LevelHeight, -TopBarHeight, Margin);
        screen.catLevelPanel = CatLevelParts.Panel(board, panel);

        var overlay = screen.Group("Tutorial");
        var locked = overlay.Step(board, "{CollectionTutorialLevel}", Align.Bottom);
        locked.actionOnActivate = panel.SelectFirstLockedPowerup;
        var megas = overlay.Step(catalogue, "{CollectionTutorialMega}", Align.Top);
        // The power-up is looked up when the step activates, not while the screen is being built.
        megas.actionOnActivate = () => panel.SelectPowerup(PowerupCollectionPanel.GetPowerups().Find(powerup => powerup.IsMegaPowerup));
        var owned = overlay.Step(catalogue, "{CollectionTutorialCatalogue}", Align.Top);
        owned.actionOnActivate = panel.ScrollToFirstNormalPowerup;
        // This array sets the sequence, not the order in which the steps were made above: owned,
        // megas, locked.
        screen.tutorial = overlay.With(new PowerupCollectionTutorial { tutorialSteps = [owned, megas, locked] });
    }

    /// <summary>The catalogue, filling a rectangle at least 940 wide and 800 high.</summary>
    public static PowerupCollectionPanel Panel(Component parent)
    {
        var panel = parent.Group().With(new PowerupCollectionPanel { powerupSlotTemplate = PowerupSlots.InGrid });
        panel.Owner.Name = GuiElement.PartName<GuiElement>(ElementNames.PowerupCollection);

        var well = panel.Panel(Surface.Dark).Stretched(new Padding(0, 0, 0, DescriptionHeight + Margin / 2));
        var list = panel.scrollView = well.ScrollList(spacing: 20, new Padding(0, 40, 0, 36)).Stretched(6);
        // Five tiles of 166 and four gaps of 22 take 918; with the inset of 6 on both sides that
        // is 930, which fits the 940 asked for.
        panel.powerupGrid = list.Grid(5, PowerupSlots.Size, PowerupSlots.Size, 22).Owner;
        list.Gap(6);
        list.Caption("{PowerupCollectionMegas}", 56);
        panel.megaPowerupGrid = list.Grid(5, PowerupSlots.Size, PowerupSlots.Size, 22).Owner;

        var box = panel.Panel(Surface.Board).Across(Align.Bottom, DescriptionHeight);
        panel.descriptionBox = box.With(new GuiElement());
        Description(box);
        Stats(panel, box);
        return panel;
    }

    private static void Description(Image box)
    {
        const float TextLeft = 280;
        box.PowerupSlot(210).At(Align.TopLeft, 44, -42).Named(PowerupCollectionPanel.SelectedIconPart);

        var words = box.Group("Words").Stretched(new Padding(TextLeft, 30, 44, 0));
        // The right inset of 100, added to the group's own 44, keeps a long name clear of the
        // round stats button in the corner.
        words.Title(size: 62).Aligned(Align.Left).Stretched(new Padding(0, 0, 100, DescriptionHeight - 112))
            .Named(PowerupCollectionPanel.NamePart);
        words.Paragraph(size: 44).Aligned(Align.TopLeft).Across(Align.Top, 146, -88).Named(PowerupCollectionPanel.DescriptionPart);

        // The unlock line, the upgrade row and the recipe row lie in this same footer, so they are
        // alternatives for one space.
        var footer = box.Group("Footer").Across(Align.Bottom, 104, 34, sideMargin: 44);
        footer.Paragraph("{PowerupCollectionUnlockAt{0}}", 46).Colored(Palette.Red.Shade).Stretched()
            .Named(PowerupCollectionPanel.UnlockAtPart).Hidden();

        var upgrade = footer.Group().Named(PowerupCollectionPanel.UpgradeOfPart).Row(20);
        upgrade.Paragraph("{PowerupCollectionUpgradeOf}", 44).Snug();
        upgrade.PowerupSlot(100).Named(PowerupCollectionPanel.UpgradedIconPart);

        var recipe = footer.Group().Named(PowerupCollectionPanel.IngredientsPart).Row(18);
        // A plus goes before each slot except the first: three slots would give AppliedBy0, Plus1,
        // AppliedBy1, Plus2, AppliedBy2.
        for (var i = 0; i < PowerupCollectionPanel.IngredientSlots; i++)
        {
            if (i > 0)
            {
                recipe.Icon(Icons.Plus, 52).Named($"Plus{i}");
            }

            recipe.PowerupSlot(104).Named($"AppliedBy{i}");
        }
    }

    private static void Stats(PowerupCollectionPanel panel, Image box)
    {
        box.RoundButton("shop/stats", Tint.Blue, panel.OnClickShowStatsBox, 96).Pinned(Align.TopRight, -78, -72).Named("Stats");

        var stats = box.Panel(Surface.Plum).Stretched(20);
        // The sheet itself takes taps, so pressing anywhere on it closes it, just as the cross
        // does.
        stats.TapArea(panel.HideStatsBox);
        stats.Caption(size: 50).Stretched(new Padding(50, 30)).Named(PowerupCollectionPanel.StatsPart);
        stats.RoundButton(Icons.Close, Tint.Red, panel.HideStatsBox, 96).Pinned(Align.TopRight, -58, -52).Named("CloseStats");
        panel.statsBoxShow = stats.AnimationGroup("Show")
            .StartsFrom(stats, Pose.Scale(0))
            .Plays(stats, Pose.Scale(1, 0.2f, Easing.easeOutBack));
        panel.statsBoxHide = stats.AnimationGroup("Hide").Plays(stats, Pose.Scale(0, 0.1f, Easing.easeInQuad));
    }
}
