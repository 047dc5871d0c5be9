/*
 * Builds the end screen of a run as one window that serves both a win and a loss. Build creates
 * the popup and its navigation, then adds the rows in the order of its calls: outcome, modifier,
 * loot, power-ups, news and buttons. The helpers take both the window, to add to, and the popup,
 * to store references in. Rows that differ between outcomes are all created up front and none is
 * hidden here, so the visible set is decided outside this builder.
 */
namespace Vorpa.Authoring;

/// <summary>The summary of a run. Most of its rows are for wild mode or a first win, and are usually hidden.</summary>
public static class RunSummaryWindow
{
    /// <summary>
    /// The won and lost pictures share this height, so swapping one for the other leaves the rows
    /// below where they are.
    /// </summary>
    private const float HeroHeight = 290;

    public static void Build(SceneObject layer)
    {
        var popup = layer.Popup(ElementNames.GameEnd, new GameEndPopup());
        var navigation = popup.With(new GuiNavigation());
        var cover = popup.Cover().Named(GameEndPopup.CoverPart);
        cover.Sunburst(2400).Colored(Palette.Violet.Shade);
        cover.Confetti();

        // The window gets no title because the won and lost ribbons in Outcome carry the headline
        // instead.
        var window = popup.FittedWindow(title: null);
        Outcome(window, popup);
        Modifier(window, popup);
        window.Loot();
        popup.activePowerupsPanel = window.Powerups(tappable: false);
        News(window, popup);

        // Two buttons of 378 with a gap of 24 make a row 780 wide. A third button or a wider label
        // needs these numbers worked out again.
        var buttons = window.Row(spacing: 24);
        buttons.Button("{GameEndMenu}", Tint.Blue, navigation.GameEndToMenu, 378, icon: Icons.Home).Named("Menu");
        popup.quickRestartButton = buttons
            .Button("{GameEndRestart}", Tint.Green, navigation.QuickRestartButtonClick, 378, icon: Icons.Retry)
            .Named("Restart");
    }

    private static void Outcome(Image window, GameEndPopup popup)
    {
        var won = window.Spotlight(HeroHeight, Palette.Gold.Highlight).Named(GameEndPopup.WonPart);
        won.Icon(Icons.Trophy, 150).At(-285, -50).Turned(10);
        won.Icon(Icons.Crown, 150).At(275, -50).Turned(-10);
        won.Character(CatPoses.Rig, 1.9f, CatPoses.Cheer).At(10, -44);
        won.Ribbon("{GameEndWon}", Tint.Gold, 770).Pinned(Align.Top, 0, 122);

        var lost = window.Part("Lost").Sized(RunParts.InnerWidth, HeroHeight).Named(GameEndPopup.LostPart);
        lost.Glow(420).Colored(Palette.Violet.Highlight);
        lost.Character(CatPoses.Rig, 2.1f, CatPoses.Sad).At(0, -30);
        lost.Ribbon("{GameEndLost}", Tint.Violet, 770).Pinned(Align.Top, 0, 122);

        // ItsText moves the chain from the tag to its text, so both the name World and the
        // variable belong to the text and not to the coloured tag.
        var world = window.Tag("{MainMenuWorld{0}}", Tint.Teal, 250, 66).ItsText().Named("World");
        // The text listens for itself: each stage index event puts its value into the {0} of the
        // label.
        world.OnText(GuiEvents.StageIndexUpdate, number => world.UpdateLocalizedText(number));

        // The place of Named in the chain matters. Before Title it renames the row, so the footer
        // constant names the whole row and not the text in it.
        window.Part("Won").Sized(RunParts.InnerWidth, 84)
            .Named(GameEndPopup.WonFooterPart).Title("{GameEndCleared}", 72).Wide(RunParts.InnerWidth);
        // Here Named occurs twice: the first names the row, the second the title inside it. The
        // field keeps the title, whose two placeholders are still to be filled.
        popup.stageReachedText = window.Part("Lost").Sized(RunParts.InnerWidth, 84).Named(GameEndPopup.LostFooterPart)
            .Title("{GameEndStageReached{0}{1}}", 72).Wide(RunParts.InnerWidth).Named("StageReached");
    }

    private static void Modifier(Image window, GameEndPopup popup)
    {
        popup.currentModifierNewBestStageText = window.Caption("{GameEndNewBestStage{0}}", 50).Pulsing().Named("NewBestStage");
        popup.currentModifierIconName = window.ModifierName();
        // The icon and the run time are children of the modifier's name, so hiding or moving the
        // name takes them along.
        popup.currentModifierIconName.Icon("menu/stopwatch", 72);
        popup.currentModifierTimeText = popup.currentModifierIconName.Caption(size: 56).Snug().Named("RunTime");
        popup.currentModifierNewBestTimeText = window.Caption("{GameEndNewBestTime{0}}", 50).Pulsing().Named("NewBestTime");
    }

    private static void News(Image window, GameEndPopup popup)
    {
        var prize = Notice(window, "WildModePrize");
        // The popup keeps the owner, which is the whole row, so that picture and text can be shown
        // or hidden together. The other two notices do the same.
        popup.wildModePrizePanel = prize.Owner;
        prize.Glow(190).Colored(Palette.Gold.Highlight).Pinned(Align.Left, 86);
        // The box, its glow and the two modifier icons below share the offset 86. Change them
        // together, or the pictures of the notices no longer line up.
        popup.wildModePrizeBoxImage = prize.Icon(size: 130).Pinned(Align.Left, 86).Rocking();
        NoticeText(prize, "{GameEndWildModePrize}");

        var modifier = Notice(window, "NewModifier");
        popup.newModifierUnlockedPanel = modifier.Owner;
        popup.newUnlockedModifierIcon = modifier.ModifierIcon(110).Pinned(Align.Left, 86);
        // This text is kept because its {0} has to be filled later. The prize text above has no
        // placeholder, so its result is dropped.
        popup.newModifierUnlockedText = NoticeText(modifier, "{GameEndNewModifier{0}}");

        var wildMode = Notice(window, "WildModeUnlocked");
        popup.wildModeUnlockedPanel = wildMode.Owner;
        popup.wildModeUnlockedIcon = wildMode.ModifierIcon(110).Pinned(Align.Left, 86);
        popup.wildModeUnlockedHeaderText = NoticeText(wildMode, "{GameEndWildModeUnlocked{0}}");
    }

    private static Image Notice(Image window, string name) => window.Panel(Surface.Plum, RunParts.InnerWidth, 140).Named(name);

    /// <summary>
    /// The left padding of 170 keeps the text clear of the picture pinned on that side. With 12
    /// above and below, a notice 140 high leaves 116 for the text.
    /// </summary>
    private static TextApplier NoticeText(Image notice, string text) =>
        notice.Caption(text, 48).Stretched(new Padding(170, 12, 24, 12)).Aligned(Align.Left);
}
