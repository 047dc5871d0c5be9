/*
 * Defines pooled particle effects that clean up after themselves. Spray covers those with a single
 * emitter and passes through Pooled, which the others call directly. Pooled puts a one second
 * deactivation timer on the root, so an effect must be over within that time.
 */
using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>Short pooled flourishes that only show what a power-up has done.</summary>
public static class PowerupBursts
{
    /// <summary>
    /// Negative gravity makes the bits rise, as here and in the steam; positive gravity makes them
    /// fall.
    /// </summary>
    public static readonly Template FireBurst =
        Spray("FireBurst", () => Burst("fx/flame", Fire, 14, 2.2f, 1.2f, gravity: -10f));

    public static readonly Template IceBurst = Pooled("IceBurst", root =>
    {
        root.Emit("Wave", Wave(Ice[1], 2f));
        root.Emit("Flakes", Burst("fx/snowflake", Ice, 12, 2.4f, 0.9f));
    });

    public static readonly Template ToxicBurst =
        Spray("ToxicBurst", () => Burst("fx/dot", Poison, 14, 2.6f, 0.5f, gravity: 16f));

    public static readonly Template SteamBurst =
        Spray("SteamBurst", () => Burst("fx/puff", [Color.White], 9, 2.4f, 1.3f, gravity: -14f));

    public static readonly Template IceShatter =
        Spray("IceShatter", () => Burst("fx/shard", Ice, 18, 3f, 0.9f, gravity: 24f));

    public static readonly Template IceMelt =
        Spray("IceMelt", () => Burst("fx/dot", Ice, 10, 1.3f, 0.4f, gravity: 28f));

    public static readonly Template ClawMarks = Pooled("ClawMarks", root =>
    {
        // An emblem normally drifts for 1.2 seconds, longer than the pool timer allows; these
        // marks stay put and end after 0.4.
        var marks = root.Emit("Marks", Emblem("effects/claws", 2.4f));
        marks.Speed = 0f;
        marks.Lifetime = 0.4f;
    });

    /// <summary>What every run needs in its pool. The power-ups themselves pool the rest.</summary>
    public static List<TemplateToPoolRecord> Pool() => [new(IceShatter, 2, true), new(IceMelt, 2, true), new(ClawMarks, 2, true)];

    /// <summary>
    /// Takes a function and not an emitter, so that each run of the build makes an emitter of its
    /// own.
    /// </summary>
    private static Template Spray(string name, Func<ParticleEmitter> bits) => Pooled(name, root => root.Emit("Bits", bits()));

    private static Template Pooled(string name, Action<SceneObject> build) => new(name, root =>
    {
        root.Add(new SimplePoolable { deactivationTimerInSeconds = 1f });
        build(root);
    });
}
