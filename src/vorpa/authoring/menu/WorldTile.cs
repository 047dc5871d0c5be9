/*
 * Builds one carousel tile: a sky with a stage on top that carries the island, the heading and the
 * challenge bar. The tile gets three animation groups, for the centre and for either side, which
 * move the stage between empty marker parts. Texts and pictures that depend on the world are left
 * blank and named after constants of MainMenu.WorldViewModel, so those names are the link to the
 * code that fills them.
 */
using System.Globalization;
using static Vorpa.MainMenu.WorldViewModel;

namespace Vorpa.Authoring;

/// <summary>One page of the menu's carousel. Its island slides while its sky melts into the next world's.</summary>
public static class WorldTile
{
    private const int ChallengeIcons = 4;
    /// <summary>
    /// Far enough to clear the page. At 1300 the heading, 960 wide, begins at 1300 - 480 = 820,
    /// while half of the 1080 wide page is 540.
    /// </summary>
    private const float SlideDistance = 1300;
    /// <summary>
    /// The slide and the fade share this time, so they end together.
    /// </summary>
    private const float SlideSeconds = 0.4f;

    /// <summary>Large enough for the widest and the tallest picture, even when the page has had to shrink.</summary>
    private static readonly Vector2 SkySize = new(1440, 2340);

    public static GuiElement Build(UiRect carousel, int index, GuiNavigation navigation)
    {
        var tile = carousel.Group($"WorldTile{index}").With(new GuiElement());
        // A child of the tile and not of the stage, so it stays in place while the stage slides.
        var sky = tile.Icon().Sized(SkySize.X, SkySize.Y).Named(MainMenu.WorldViewModel.BackgroundPart);
        var stage = tile.Part("Stage");
        Island(stage);
        Heading(stage);
        Challenges(stage, navigation);

        // An empty part, there because MoveTo takes another part as its target. The wings below
        // serve the same purpose.
        var middle = tile.Part("Middle");
        // The sky is opaque from the start and is not animated here; only the side groups fade it.
        tile.AnimationGroup(Center)
            .StartsFrom(sky, Pose.Fade(1))
            .StartsFrom(stage, Pose.MoveTo(middle))
            .Plays(stage, Pose.MoveTo(middle, SlideSeconds));
        foreach (var (side, x) in new[] { (Left, -SlideDistance), (Right, SlideDistance) })
        {
            var wing = tile.Part(side).At(x, 0);
            tile.AnimationGroup(side)
                .StartsFrom(sky, Pose.Fade(1))
                .StartsFrom(stage, Pose.MoveTo(wing))
                .Plays(sky, Pose.Fade(0, SlideSeconds))
                .Plays(stage, Pose.MoveTo(wing, SlideSeconds));
        }

        return tile;
    }

    private static void Heading(UiRect stage)
    {
        stage.Tag("{MainMenuWorld{0}}", Tint.Teal, 250, 66).At(0, 472).ItsText().Named(MainMenu.WorldViewModel.IndexPart);
        stage.Title(size: 96).Wide(960).At(0, 380).Named(MainMenu.WorldViewModel.NamePart);

        // The flag, 60 wide and centred 48 from the left, ends at 78, inside the caption's left
        // padding of 88.
        var record = stage.Panel(Surface.Dark, 560, 68).At(0, 288);
        record.Icon("menu/flag", 60).Pinned(Align.Left, 48, 2);
        record.Caption(size: 42).OneLine().Stretched(new Padding(88, 0, 28, 0)).Named(MainMenu.WorldViewModel.TopStagePart);
    }

    private static void Island(UiRect stage)
    {
        // The outer part holds the position and the scale, and the inner one bobs, so the movement
        // does not disturb the resting place. The lock and the cat both ride on the inner part.
        var island = stage.Part("IslandSpot").At(0, -30).Scaled(0.86f).Part("Island").Bobbing(10, 3.6f);
        island.Icon().Sized(756, 684).Named(MainMenu.WorldViewModel.IconPart);
        island.Part("Locked").Named(MainMenu.WorldViewModel.LockedPart).Icon(Icons.Lock, 240).At(0, 50).Rocking(4, 2.4f);

        var alive = island.Part("Unlocked").Named(MainMenu.WorldViewModel.UnlockedPart);
        alive.Twinkles(new Vector2(13, 9));
        alive.Panel(Surface.Plain, 250, 44).Colored(Palette.Outline.WithAlpha(0.18f)).At(0, -52);
        alive.Character(CatPoses.Rig, 2.5f, CatPoses.Ready).At(8, 72);
    }

    private static void Challenges(UiRect stage, GuiNavigation navigation)
    {
        var bar = stage.CustomButton(760, 150, navigation.ChallengesStatusBarClick).At(0, -410).Named("Challenges");
        bar.Panel(Surface.Tile).Stretched();
        bar.Icon(Icons.Trophy, 124).Pinned(Align.Left, 88, 8).Turned(8);

        var icons = bar.Row(spacing: 30).At(66, 6);
        for (var slot = 0; slot < ChallengeIcons; slot++)
        {
            // The slots are named "0" to "3". The invariant culture keeps these names the same
            // whatever the player's language.
            ChallengeParts.Icon(icons, 112).Named(slot.ToString(CultureInfo.InvariantCulture));
        }
    }
}
