/*
 * Builds the templates for a stage's short-lived effects out of particle emitters. Pooled takes a
 * builder that returns one emitter and makes that emitter the main component of a SimplePoolable
 * with a one-second timer; any further layers are emitted on the root by the builder itself.
 * KeyGlint, Confetti and Planks carry Ephemeral instead, and Ouch pairs its stars with an
 * Explosion. Twinkle differs from them all: it returns a looping emitter for a caller to add, not
 * a finished template.
 */
using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>The harmless puffs, splats and glints of a stage.</summary>
public static class StageEffects
{
    /// <summary>The stars of a direct hit. Health takes it for an explosion, though it has no reach.</summary>
    public static readonly Template Ouch = new("Ouch", root =>
    {
        root.Add(Burst("fx/star", [Palette.Gold.Highlight], 5, reach: 1.8f, size: 0.5f));
        // The timer sits on the Explosion here, so the template goes through neither Pooled nor
        // Ephemeral and is made poolable by its own call.
        root.Add(new Explosion { explosionObjectDeathTimer = 0.8f }).MakePoolable();
    });

    /// <summary>The end of an enemy or a box, whose colour the drops take.</summary>
    public static readonly Template Splat = Pooled("Splat", root =>
    {
        root.Emit("Smoke", Puffs(8, size: 1.5f));
        root.Emit("Ring", Wave(Color.White, radius: 1.7f));
        // Returned rather than emitted, the drops become the main component, while the smoke and
        // the ring keep the colours given to them here.
        var drops = Debris("fx/drop", 14, size: (0.35f, 0.7f));
        drops.FacesVelocity = true;
        return drops;
    });

    public static readonly Template Puff = Pooled("Puff", _ => Puffs(6, size: 1.2f));

    public static readonly Template CoinGlint =
        Pooled("CoinGlint", _ => Burst("fx/spark", [Palette.Gold.Highlight], 5, reach: 1.3f, size: 0.6f));

    public static readonly Template HealGlint = Pooled("HealGlint", root =>
    {
        root.Emit("Ring", Wave(Palette.Green.Highlight, radius: 1.5f));
        return Burst("fx/spark", [Palette.Green.Highlight], 10, reach: 1.6f, size: 0.7f);
    });

    public static readonly Template KeyGlint = new("KeyGlint", root =>
    {
        root.Add(Burst("fx/star", [Palette.Gold], 14, reach: 2.4f, size: 0.75f));
        root.Emit("Ring", Wave(Palette.Gold.Highlight, radius: 2.2f));
        root.Add<Ephemeral>();
    });

    public static readonly Template Confetti = new("Confetti", root =>
    {
        root.Add(Burst("fx/shard", Party, 18, reach: 2.2f, size: 0.45f, gravity: 10));
        root.Emit("Ring", Wave(Color.White, radius: 1.6f));
        root.Add<Ephemeral>();
    });

    public static readonly Template Planks = new("Planks", root =>
    {
        var planks = root.Add(Debris("objects/plank", 22, size: (0.6f, 1.3f)));
        // Add hands back the emitter, so these lines adjust what Debris has set up without
        // changing it for Splat, which shares it.
        planks.Box = new Vector2(3);
        planks.Colors = [Palette.Brown, Palette.Brown.Highlight, Palette.Gold];
        root.Add<Ephemeral>();
    });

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

    /// <summary>
    /// Gravity is negative, so the smoke rises where debris, at 26, falls. The order of -1 puts it
    /// behind whatever has order 0 in the same layer.
    /// </summary>
    private static ParticleEmitter Puffs(int count, float size)
    {
        var smoke = Burst("fx/puff", [Palette.Cream.Highlight, Palette.Grey.Highlight], count, reach: 1, size, gravity: -4);
        smoke.Order = -1;
        smoke.SizeOverLife = Swell;
        return smoke;
    }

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

    /// <summary>
    /// The builder runs first, so its extra layers are on the root before the returned emitter is
    /// added; the poolable comes last because it needs a reference to that emitter. Its timer has
    /// to outlast the particles: debris lives for 0.9 seconds at most, which fits within the one
    /// second.
    /// </summary>
    private static Template Pooled(string name, Func<SceneObject, ParticleEmitter> build) =>
        new(name, root => root.Add(new SimplePoolable { mainComponent = root.Add(build(root)), deactivationTimerInSeconds = 1 }));
}
