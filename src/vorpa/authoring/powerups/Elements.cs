namespace Vorpa.Authoring;

/// <summary>The particles from which every power-up's look is put together, so that fire is the same fire everywhere.</summary>
internal static class Elements
{
    public static readonly Color[] Fire = [Palette.Gold, Palette.Ginger, Palette.Ginger.Shade];
    public static readonly Color[] Ice = [Palette.Ice.Highlight, Palette.Ice, Palette.Blue];
    public static readonly Color[] Poison = TonesOf(Palette.Green);
    public static readonly Color[] Smoke = TonesOf(Palette.Grey);
    public static readonly Color[] Gold = [Palette.Cream.Highlight, Palette.Gold.Highlight, Palette.Gold];
    public static readonly Color[] Rage = TonesOf(Palette.Red);
    public static readonly Color[] Spirit = [Palette.Ice.Highlight, Palette.Teal.Highlight, Palette.Teal];
    public static readonly Color[] Party = [Palette.Gold, Palette.Magenta.Highlight, Palette.Teal.Highlight, Palette.Violet.Highlight];

    public static readonly KeyCurve Swell = new(0.3f, 1f, 0.9f, 0.6f, 0f);
    public static readonly KeyCurve Shrink = new(1f, 0.8f, 0f);
    public static readonly KeyCurve Expand = new(0.15f, 0.75f, 0.93f, 1f);

    /// <summary>Long enough never to be seen ending.</summary>
    private const float Forever = 1e6f;

    /// <summary>Adds an emitter on a child of its own.</summary>
    public static ParticleEmitter Emit(this SceneObject parent, string name, ParticleEmitter emitter, Vector2 at = default)
    {
        return parent.Child(name, at).Add(emitter);
    }

    /// <summary>Bits that fly apart once and reach about <paramref name="reach"/>.</summary>
    public static ParticleEmitter Burst(string sprite, Color[] colors, int count, float reach, float size, float gravity = 0f) => new()
    {
        Sprite = Sprites.Get(sprite),
        SortingLayer = SortingLayers.Effects,
        Colors = colors,
        Burst = count,
        Speed = (reach * 2.5f, reach * 5.5f),
        Drag = 4.5f,
        Gravity = gravity,
        Lifetime = (0.45f, 0.75f),
        Size = (size * 0.6f, size),
        Angle = (-25f, 25f),
        Spin = (-90f, 90f),
        SizeOverLife = Shrink,
    };

    /// <summary>A ring that runs out to <paramref name="radius"/>.</summary>
    public static ParticleEmitter Wave(Color color, float radius, float seconds = 0.4f, float delay = 0f) => new()
    {
        Sprite = Sprites.Get("fx/ring"),
        SortingLayer = SortingLayers.Effects,
        Color = color,
        Burst = 1,
        Delay = delay,
        Lifetime = seconds,
        Size = radius * 2f,
        SizeOverLife = Expand,
    };

    /// <summary>Bits that keep rising from a disc.</summary>
    public static ParticleEmitter Rising(string sprite, Color[] colors, float radius, float rate, float size) => new()
    {
        Sprite = Sprites.Get(sprite),
        SortingLayer = SortingLayers.Effects,
        Colors = colors,
        Loops = true,
        Rate = rate,
        Radius = (radius * 0.3f, radius),
        Gravity = -5f,
        Lifetime = (0.45f, 0.8f),
        Size = (size * 0.6f, size),
        Angle = (-12f, 12f),
        SizeOverLife = Swell,
    };

    /// <summary>Bits drawn in from a ring: something is charging.</summary>
    public static ParticleEmitter Gathering(Color[] colors, float radius, float seconds) => new()
    {
        Sprite = Sprites.Get("fx/spark"),
        SortingLayer = SortingLayers.Effects,
        IsLocal = true,
        Colors = colors,
        Duration = seconds,
        Rate = 45f,
        Radius = radius,
        Speed = -radius * 2.6f,
        Lifetime = 0.3f,
        Size = (0.4f, 0.7f),
    };

    /// <summary>One picture that rides on its object until it is cleared.</summary>
    public static ParticleEmitter Steady(string? sprite, float width, int sortingLayer = SortingLayers.Effects) => new()
    {
        Sprite = sprite is null ? null : Sprites.Get(sprite),
        SortingLayer = sortingLayer,
        IsLocal = true,
        Burst = 1,
        MaxParticles = 1,
        Lifetime = Forever,
        Size = width,
    };

    /// <summary>One picture that pops up, floats away and fades.</summary>
    public static ParticleEmitter Emblem(string? sprite, float width) => new()
    {
        Sprite = sprite is null ? null : Sprites.Get(sprite),
        SortingLayer = SortingLayers.Effects,
        Order = 1,
        Burst = 1,
        Spread = 0f,
        Speed = 5f,
        Drag = 1.6f,
        Lifetime = 1.2f,
        Size = width,
        SizeOverLife = new KeyCurve(0.4f, 1.1f, 1f, 1f, 1f, 1f),
    };

    public static EntityEffectApplicator Applicator(string effect, bool whileInside = true)
    {
        return new EntityEffectApplicator(DataAssets.Get<EntityEffectAbstract>($"effects/{effect}"), whileInside);
    }

    /// <summary>Makes the object a round area that enemies and their shots can enter.</summary>
    public static SceneObject Zone(this SceneObject area, float radius)
    {
        area.Layer = Layers.PlayerArea;
        area.Add(new CircleCollider { IsTrigger = true, Radius = radius });
        return area;
    }

    private static Color[] TonesOf(Palette.Tones tones) => [tones.Highlight, tones.Base, tones.Shade];
}
