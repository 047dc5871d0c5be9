/*
 * Makes the emitters for the lootbox popup, a new one at each call, so a box can own and place its
 * own. Twinkles loops while the others are brief. Gathering, Stars, Confetti and Flash don't play
 * on activation and must be started, while Fountain leaves that setting alone. Gathering has a
 * negative speed, which pulls its streaks inward: 20 for 0.25 covers 5 of the 8 to 10 that they
 * start away from the centre.
 */
namespace Vorpa.Authoring;

/// <summary>The sparks and showers with which the shops celebrate. All run on real time.</summary>
public static class ShopParticles
{
    /// <summary>
    /// Nothing at birth, full halfway, nothing at the end. Twinkles uses it for size and Gathering
    /// for opacity, so neither pops in or out.
    /// </summary>
    private static readonly KeyCurve SwellAndShrink = new(0, 1, 0);

    /// <summary>Glints around a box that is still shut.</summary>
    public static ParticleEmitter Twinkles() => new()
    {
        Sprite = Sprites.Get("fx/spark"),
        UsesRealTime = true,
        Loops = true,
        Rate = 5,
        Radius = (3, 6),
        Lifetime = (0.6f, 1),
        Size = (0.7f, 1.4f),
        SizeOverLife = SwellAndShrink,
        Colors = [Color.White, Palette.Gold.Highlight],
    };

    /// <summary>Light drawn into a box while it rattles.</summary>
    public static ParticleEmitter Gathering() => new()
    {
        Sprite = Sprites.Get("fx/streak"),
        UsesRealTime = true,
        PlaysOnActivation = false,
        Duration = 0.65f,
        Rate = 50,
        Radius = (8, 10),
        Speed = -20,
        Lifetime = 0.25f,
        Size = (1.4f, 2.4f),
        FacesVelocity = true,
        AlphaOverLife = SwellAndShrink,
        Colors = [Palette.Gold.Highlight],
    };

    /// <summary>
    /// The speed is a middle value that is spread from 0.6 to 1.3 times: 20 gives 12 to 26. Drag
    /// then slows the stars within their short life.
    /// </summary>
    public static ParticleEmitter Stars(int burst, float speed) => new()
    {
        Sprite = Sprites.Get("fx/star"),
        UsesRealTime = true,
        PlaysOnActivation = false,
        Burst = burst,
        Speed = (speed * 0.6f, speed * 1.3f),
        Drag = 2.5f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.6f, 1.3f),
        Spin = (-300, 300),
        Colors = [Palette.Gold.Base, Palette.Gold.Highlight, Color.White],
    };

    /// <summary>
    /// Plain white squares, so that the colours come out pure, flattened to 0.55 of their height to
    /// look like paper. The wide range of speeds keeps the pieces from flying as one ring.
    /// </summary>
    public static ParticleEmitter Confetti() => new()
    {
        Sprite = Sprites.White,
        UsesRealTime = true,
        PlaysOnActivation = false,
        Burst = 70,
        Spread = 150,
        Speed = (10, 34),
        Drag = 2.2f,
        Gravity = 12,
        Lifetime = (1.6f, 2.8f),
        Size = (0.3f, 0.5f),
        Stretch = new Vector2(1, 0.55f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Colors = [Palette.Magenta.Base, Palette.Teal.Highlight, Palette.Gold.Base, Palette.Green.Highlight, Palette.Blue.Highlight],
    };

    /// <summary>
    /// A single ring that widens from 0.2 of its size to the whole while it fades to nothing, all
    /// within 0.35.
    /// </summary>
    public static ParticleEmitter Flash() => new()
    {
        Sprite = Sprites.Get("fx/ring"),
        UsesRealTime = true,
        PlaysOnActivation = false,
        Burst = 1,
        Lifetime = 0.35f,
        Size = 22,
        SizeOverLife = new KeyCurve(0.2f, 0.8f, 1),
        AlphaOverLife = new KeyCurve(0.9f, 0),
    };

    /// <summary>A currency spouting from an open box.</summary>
    public static ParticleEmitter Fountain(string sprite) => new()
    {
        Sprite = Sprites.Get(sprite),
        UsesRealTime = true,
        Burst = 3,
        Rate = 7,
        Duration = 0.7f,
        Spread = 60,
        Speed = (13, 20),
        Gravity = 30,
        Lifetime = (0.9f, 1.2f),
        Size = (1.4f, 1.9f),
        Spin = (-240, 240),
    };
}
