/*
 * Builds a plate on a canvas in the world, with a description above a name, and hands both lines
 * and a fade of 0.4 seconds to TutorialPowerupText.
 */
namespace Vorpa.Authoring;

/// <summary>The floating name of a free power-up that has just been collected.</summary>
public static class PowerupLabel
{
    public static readonly Template Template = new("PowerupLabel", root =>
    {
        var canvas = root.Child("Canvas").Add(new Canvas { InWorld = true, SortingLayer = SortingLayers.WorldInterface });
        var plate = canvas.Panel(Surface.Tile, 480, 150);
        root.Add(new TutorialPowerupText
        {
            duration = 3f,
            descriptionText = Line(plate, 36, 40),
            nameText = Line(plate, 56, -14),
            hideAnimation = plate.AnimationGroup("Hide").StartsFrom(plate, Pose.Fade(1)).Plays(plate, Pose.Fade(0, 0.4f)),
        });
    });

    /// <summary>
    /// The box leaves 25 of the plate free on both sides and is a quarter taller than the font, 70
    /// for size 56.
    /// </summary>
    private static Label Line(Image plate, int size, float y)
    {
        var line = plate.PlainLabel(size: size).Sized(430, size * 1.25f).At(0, y);
        line.BestFit = true;
        return line;
    }
}
