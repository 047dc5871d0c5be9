/*
 * Builds the bar as a small tree of scene objects under the enemy and hands its pieces to an
 * EnemyHealthbar, which drives them afterwards.
 */
namespace Vorpa.Authoring;

/// <summary>The bar over an ordinary enemy.</summary>
public static class HealthBars
{
    /// <summary>
    /// Shared by back, filling and frame, so that the three cover each other exactly.
    /// </summary>
    private static readonly Vector2 Size = new(1.3f, 0.34f);

    public static EnemyHealthbar Add(SceneObject enemy, float height)
    {
        var bar = enemy.Child("Health bar", new Vector2(0, height));
        // The filling has a parent of its own, so that what is done to valueObject leaves the back
        // and the frame alone.
        var pivot = bar.Child("Value");
        var key = bar.Child("Key", new Vector2(0, 0.75f));
        key.Transform.LocalScale = new Vector2(0.5f);

        // Starts inactive, and is passed on below as keyParticle.
        var sparkle = key.Child("Sparkle", active: false);
        sparkle.Add(StageEffects.Twinkle(radius: 1.1f, size: 0.7f));
        return bar.Add(new EnemyHealthbar
        {
            backgroundImage = Strip(bar.Child("Back"), "fill", Palette.Plum, order: 0),
            valueImage = Strip(pivot.Child("Filling"), "fill", Palette.Red, order: 1),
            frontImage = Strip(bar.Child("Frame"), "frame", Color.White, order: 2),
            valueObject = pivot.Transform,
            keyImage = key.Add(new SpriteRenderer { SortingLayer = SortingLayers.Pickups }),
            keyParticle = sparkle,
            sliderUpdateTime = 0.25f,
        });
    }

    /// <summary>
    /// Draw order comes from the number given, not from the order of the children: back 0, filling
    /// 1, frame 2.
    /// </summary>
    private static SpriteRenderer Strip(SceneObject part, string sprite, Color color, int order) => part.Add(new SpriteRenderer
    {
        Sprite = Sprites.Get($"objects/health-bar/{sprite}"),
        Size = Size,
        Color = color,
        SortingLayer = SortingLayers.Pickups,
        Order = order,
    });
}
