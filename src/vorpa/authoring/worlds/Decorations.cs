/*
 * Turns lists of names into templates that each show one sprite on a child called Picture. Of does
 * the work for both worlds: a name serves as the template's name and, in kebab case, as the last
 * part of the sprite's path, so renaming an entry also changes which picture is looked up.
 */
using System.Text.Json;

namespace Vorpa.Authoring;

/// <summary>Things that only dress a level. The origin is where they stand, or where they hang from.</summary>
public static class Decorations
{
    private const float Breeze = 3;

    public static readonly Template[] Garden =
    [
        .. Of(
            "garden",
            sway: 0,
            "Birdhouse",
            "Bush",
            "Carrots",
            "Fence",
            "Flowerpot",
            "Gnome",
            "Mushrooms",
            "Rocks",
            "Signpost",
            "Spade",
            "Tree",
            "WateringCan"),
        .. Of("garden", Breeze, "Daisies", "Ivy", "Sunflower", "Tulips"),
    ];

    public static readonly Template[] Kitchen =
    [
        .. Of(
            "kitchen",
            sway: 0,
            "Books",
            "Bottle",
            "Candle",
            "Cupcake",
            "Herbs",
            "Jar",
            "Mug",
            "Plates",
            "Saucepan",
            "Shakers",
            "Teapot",
            "Toaster",
            "Utensils"),
        .. Of("kitchen", Breeze, "Garlic", "Ladle", "Lamp"),
    ];

    /// <summary>
    /// "WateringCan" in "garden" reads worlds/garden/watering-can. The query is lazy, and spreading
    /// it into the arrays runs it once, so each name keeps a single template.
    /// </summary>
    private static IEnumerable<Template> Of(
        string world,
        float sway,
        params string[] names) => names.Select(name => new Template(name, root =>
    {
        var picture = root.Child("Picture");
        var sprite = Sprites.Get($"worlds/{world}/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}");

        // The tall ones stand behind the short ones, whichever a level lists first.
        picture.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayers.Decoration, Order = -(int)sprite.Size.Y });
        // Entries listed with a sway of 0 get no Sway component at all.
        if (sway > 0)
        {
            picture.Add(new Sway { Degrees = sway });
        }
    }));
}
