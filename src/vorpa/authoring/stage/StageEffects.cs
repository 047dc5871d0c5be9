namespace Vorpa.Authoring;

/// <summary>The harmless puffs, splats and glints of a stage.</summary>
public static class StageEffects
{
    private static readonly KeyCurve Shrink = new(1, 1, 0);
    private static readonly KeyCurve Swell = new(0.5f, 1, 0.8f, 0);

    /// <summary>The stars of a direct hit. Health takes it for an explosion, though it has no reach.</summary>
    public static readonly Template Ouch = new("Ouch", root =>
    {
        root.Add(Burst("star", 5, size: (0.3f, 0.5f), speed: (6, 10), Palette.Gold.Highlight));
        StageBlasts.Pool(root.Add(new Explosion { explosionObjectDeathTimer = 0.7f }));
    });

    /// <summary>The end of an enemy or a box, whose colour the drops take.</summary>
    public static readonly Template Splat = Pooled("Splat", root =>
    {
        root.Child("Smoke").Add(Smoke(8, size: (0.9f, 1.5f)));
        root.Child("Ring").Add(Ring(3.4f, Color.White));
        var drops = Debris("fx/drop", 14, size: (0.35f, 0.7f));
        drops.FacesVelocity = true;
        return drops;
    });

    public static readonly Template Puff = Pooled("Puff", _ => Smoke(6, size: (0.7f, 1.2f)));

    public static readonly Template CoinGlint = Pooled("CoinGlint", _ => Burst("spark", 5, size: (0.35f, 0.6f), speed: (3, 7), Palette.Gold.Highlight));

    public static readonly Template HealGlint = Pooled("HealGlint", root =>
    {
        root.Child("Ring").Add(Ring(3, Palette.Green.Highlight));
        return Burst("spark", 10, size: (0.4f, 0.7f), speed: (4, 9), Palette.Green.Highlight);
    });

    public static readonly Template KeyGlint = new("KeyGlint", root =>
    {
        root.Add(Burst("star", 14, size: (0.4f, 0.75f), speed: (6, 13), Palette.Gold));
        root.Child("Ring").Add(Ring(4.5f, Palette.Gold.Highlight));
        root.Add<Ephemeral>();
    });

    public static readonly Template Planks = new("Planks", root =>
    {
        var planks = root.Add(Debris("objects/plank", 22, size: (0.6f, 1.3f)));
        planks.Box = new Vector2(3);
        planks.Colors = [Palette.Brown, Palette.Brown.Highlight, Palette.Gold];
        root.Add<Ephemeral>();
    });

    /// <summary>Shapes that fly apart, slow down and shrink away.</summary>
    public static ParticleEmitter Burst(string shape, int count, RandomRange size, RandomRange speed, Color color) => new()
    {
        Sprite = Sprites.Get($"fx/{shape}"),
        SortingLayer = SortingLayers.Effects,
        Color = color,
        Burst = count,
        Size = size,
        Speed = speed,
        Drag = 5,
        Lifetime = (0.3f, 0.55f),
        Angle = (0, 360),
        Spin = (-200, 200),
        SizeOverLife = Shrink,
        AlphaOverLife = null,
    };

    public static ParticleEmitter Smoke(int count, RandomRange size)
    {
        var smoke = Burst("puff", count, size, speed: (2, 6), Palette.Cream.Highlight);
        smoke.Order = -1;
        smoke.Gravity = -4;
        smoke.SizeOverLife = Swell;
        return smoke;
    }

    public static ParticleEmitter Ring(float size, Color color) => new()
    {
        Sprite = Sprites.Get("fx/ring"),
        SortingLayer = SortingLayers.Effects,
        Color = color,
        Burst = 1,
        Size = size,
        Lifetime = 0.25f,
        SizeOverLife = new KeyCurve(0.2f, 0.8f, 1),
    };

    /// <summary>Sparkles that come and go around something precious.</summary>
    public static ParticleEmitter Twinkle(float radius, float size) => new()
    {
        Sprite = Sprites.Get("fx/spark"),
        SortingLayer = SortingLayers.Pickups,
        Order = 5,
        Color = Palette.Gold.Highlight,
        Loops = true,
        Rate = 4,
        Radius = radius,
        Size = size,
        SizeOverLife = new KeyCurve(0, 1, 0),
    };

    /// <summary>Pieces that are thrown up and fall.</summary>
    private static ParticleEmitter Debris(string sprite, int count, RandomRange size) => new()
    {
        Sprite = Sprites.Get(sprite),
        SortingLayer = SortingLayers.Effects,
        Burst = count,
        Size = size,
        Spread = 240,
        Speed = (5, 12),
        Gravity = 26,
        Lifetime = (0.5f, 0.9f),
        Spin = (-400, 400),
        SizeOverLife = Shrink,
        AlphaOverLife = null,
    };

    private static Template Pooled(string name, Func<SceneObject, ParticleEmitter> build) =>
        new(name, root => root.Add(new SimplePoolable { mainComponent = root.Add(build(root)), deactivationTimerInSeconds = 1 }));
}
