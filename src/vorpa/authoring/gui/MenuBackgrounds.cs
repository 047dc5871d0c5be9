/*
 * Builds one group for each menu background, hidden at first, under a node with a
 * BackgroundManager. The group's name is what a screen refers to.
 */
namespace Vorpa.Authoring;

/// <summary>What the menu screens stand on; a screen names one as its background.</summary>
public static class MenuBackgrounds
{
    public const string Workshop = "Workshop";
    public const string Market = "Market";

    /// <summary>
    /// The default and main menu backgrounds take their names from ElementNames, the others from
    /// the constants above.
    /// </summary>
    public static void Build(UiRect layer)
    {
        var backgrounds = layer.Group("Backgrounds");
        backgrounds.With(new BackgroundManager());
        backgrounds.Papered(ElementNames.Default, Palette.Violet.Shade, "backgrounds/paws");
        backgrounds.Papered(Workshop, Palette.Blue.Shade, "backgrounds/gears");
        backgrounds.Papered(Market, Palette.Teal.Shade, "backgrounds/treasure");

        // The main menu puts the selected world's picture here.
        backgrounds.Group(ElementNames.MainMenu).Hidden().Picture("worlds/garden-backdrop");
    }

    /// <summary>
    /// Stacks three layers from back to front: plain colour, faint pattern and dusk. Hiding the
    /// wall hides them together, as the other two are its children.
    /// </summary>
    private static void Papered(this UiRect backgrounds, string name, Color color, string pattern)
    {
        var wall = backgrounds.Group(name).With(new Image { Color = color }).Hidden();
        wall.Group("Pattern")
            .With(new Wallpaper { Sprite = Sprites.Get(pattern), Alpha = 0.08f, TileOffset = Vector2.Zero, DetailScale = 1.4f });
        wall.Group("Dusk").With(new Image { Sprite = Sprites.Get("backgrounds/dusk") });
    }
}
