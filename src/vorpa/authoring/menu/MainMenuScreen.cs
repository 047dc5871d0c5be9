/*
 * Builds the main menu's object tree and hands the parts that change at run time to one MainMenu
 * object. Build registers that object on the layer first, then fills a single tall page with the
 * world tiles, the logo, the arrows, the play button and the dock, while the corner controls hang
 * on the menu itself. Arrow, Dock and DockButton are its helpers. Clicks go either to MainMenu's
 * own methods or to the GuiNavigation attached to it, which the tiles and the dock share.
 */
namespace Vorpa.Authoring;

/// <summary>The main menu: the cat on the island of the selected world, between the logo and the buttons.</summary>
public static class MainMenuScreen
{
    /// <summary>
    /// Fixed, with no look at how many worlds there are. Each tile has a centre and two side poses,
    /// so a pair is enough for one to slide out while the other slides in.
    /// </summary>
    private const int Tiles = 2;
    /// <summary>
    /// The dock panel and the play button are both placed from this value, so changing it moves
    /// them together. The play spot, for one, sits at 214 + 136 = 350.
    /// </summary>
    private const float DockHeight = 214;

    public static void Build(SceneObject layer)
    {
        var menu = new MainMenu
        {
            stackable = true,
            storeReviewAllowed = true,
            screenBackground = ElementNames.MainMenu,
            ambientSoundAudioClip = AudioClipNames.ambientDefault,
            worldLockedTextKey = "{WorldLockedText}",
            wildModeButtonLockedTextKey = "{WildModeLockedText}",
        };
        layer.Screen(ElementNames.MainMenu, menu, ElementNames.CatLevel, ElementNames.SoftCounter, ElementNames.HardCounter);
        var navigation = menu.With(new GuiNavigation());

        // A run's first stage is set up the moment that its screen is asked for, so the menu leaves at once.
        menu.onExit = null;

        var page = menu.TallPage();
        var carousel = page.Group("Carousel");
        for (var index = 0; index < Tiles; index++)
        {
            menu.WorldTiles.Add(WorldTile.Build(carousel, index, navigation));
        }

        page.Picture("menu/logo").Scaled(0.68f).Pinned(Align.Top, 0, -296).Rocking(1.2f, 4.5f);
        menu.leftArrow = Arrow(page, Icons.Back, Align.Left, 84, menu.OnClickPrev, "PreviousWorld");
        menu.rightArrow = Arrow(page, Icons.Next, Align.Right, -84, menu.OnClickNext, "NextWorld");

        // The spot pulses and not the button in it, so the loop leaves the button's own scale
        // alone.
        var play = page.Part("PlaySpot").Pinned(Align.Bottom, 0, DockHeight + 136).Pulsing(0.03f);
        play.Button("{Play}", Tint.Green, menu.OnClickStart, 600, 196, Icons.Play).Named("Play");
        Dock(page, menu, navigation);

        menu.IconButton(Icons.Gear, Tint.Blue, menu.OpenSettingsClick, 116).At(Align.TopLeft, 30, -26).Named("Settings");
        // Read once, while the menu is built. Switching the setting on later does not add the
        // drop-down.
        if (DebugSettings.Current.showTierDropDown)
        {
            var tiers = menu.Dropdown(360, 80).At(Align.TopLeft, 30, -180).Named("Tiers");
            tiers.With(new TierDropDown { dropdown = tiers });
        }
    }

    /// <summary>
    /// The animations scale the spot around the button. The two Force poses pass no duration, while
    /// Show takes 0.25 s and Hide 0.12 s. The caller keeps what the last Animation call returns.
    /// </summary>
    private static UiAnimations Arrow(UiRect page, string icon, Align side, float inset, Action onClick, string name)
    {
        var spot = page.Part("Arrow").Pinned(side, inset, -40);
        spot.RoundButton(icon, Tint.Gold, onClick, 124).Named(name);
        spot.Animation("ShowForce", Pose.Scale(1));
        spot.Animation("HideForce", Pose.Scale(0));
        spot.Animation("Show", Pose.Scale(1, 0.25f, Easing.easeOutBack));
        return spot.Animation("Hide", Pose.Scale(0, 0.12f));
    }

    private static void Dock(UiRect page, MainMenu menu, GuiNavigation navigation)
    {
        // Wider and deeper than the screen, so that only its top rim shows.
        const float Overhang = 60;
        // The panel is 214 - 40 + 60 = 234 deep, and 60 of that lies below the screen's edge,
        // which leaves 174 in view.
        page.Panel(Surface.Plum).Across(Align.Bottom, DockHeight - 40 + Overhang, -Overhang, -Overhang);
        var dock = page.Row(spacing: 14).At(Align.Bottom, 0, 8);

        ShopBadges.FreeBox(DockButton(dock, "Store", "menu/store", "{MenuStore}", navigation.GoToStore).ItsIcon());
        ShopBadges.Upgrades(DockButton(dock, "Upgrades", "menu/upgrades", "{MenuUpgrades}", navigation.GoToShopPermanent).ItsIcon());
        DockButton(dock, "Collection", "menu/collection", "{MenuCollection}", navigation.OnClickOpenPowerupCollection);

        var wild = DockButton(dock, "WildMode", "menu/wild", "{MenuWildMode}", menu.OnClickWildMode);
        // The lock, the gift and the tag are stored as whole objects, so that each can be shown or
        // hidden by itself.
        menu.wildModeButtonLockedPanel = wild.Icon(Icons.Lock, 84).At(56, 10).Named("WildModeLock").Owner;
        menu.wildModeGiftIndicator = wild.Icon("menu/gift", 84).At(72, 84).Rocking(10, 0.7f).Named("WildModeGift").Owner;
        menu.wildModeSomethingNewIndicator = wild.Tag("{MenuNew}", Tint.Red, 130, 56).At(52, 96).Pulsing().Named("WildModeNew").Owner;
    }

    /// <summary>
    /// Returns the button and not its picture. Callers that want to hang a badge on the picture
    /// reach it through ItsIcon.
    /// </summary>
    private static QelButton DockButton(RowLayout dock, string name, string icon, string caption, Action onClick)
    {
        var button = dock.CustomButton(246, 220, onClick).Named(name);
        button.Icon(icon, 156).At(0, 34);
        button.Caption(caption, 44).Wide(240).At(0, -70);
        return button;
    }
}
