/*
 * Defines the templates of three clouds that apply effects to what is inside them. Each template's
 * action fills an empty root: Toxic calls Cloud directly, while the other two go through Cover,
 * which adds a hiding zone. Cloud sets up the zone, the pooling, the effects and the billows. The
 * billows start with a burst of 14 puffs, so the cloud is full at once, and a rate of 16 with a
 * life of one second keeps it so. Extra emitters are added by the templates afterwards.
 */
using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>The pooled clouds that power-ups leave hanging in the air.</summary>
public static class Clouds
{
    private const float ToxicRadius = 1.9f;
    private const float SmokeRadius = 2.8f;

    public static readonly Template Toxic = new("ToxicCloud", root =>
    {
        // The extender comes first: the cloud fits its emitters to the lifetime that it sets.
        root.Add(new EffectApplicatorLengthExtender { additionalTimeModifier = PlayerStatsModifier.AdditionalToxicEffectDuration });
        Color[] fumes = [Poison[0], Poison[1], Palette.Violet];
        // The base life is 2.5 seconds and the size depends on its own player stat, separate from
        // the one that the smoke clouds use.
        Cloud(root, fumes, ToxicRadius, seconds: 2.5f, PlayerStatsModifier.AdditionalToxicCloudSizeMultiplier, [Applicator("toxic")]);
        // Turned off looping so that the bubbles end with their run instead of being renewed for
        // as long as the object lives.
        root.Emit("Bubbles", Rising("effects/bubble", Poison, ToxicRadius, 7f, 0.6f)).Loops = false;
        SoundSystem.Hum(root, AudioClipNames.powerupToxicCloud);
    });

    public static readonly Template Smokescreen = new("SmokeCloud", root => Cover(root, Smoke, [Applicator("blindness")]));

    public static readonly Template Pepper = new("PepperCloud", root =>
    {
        // Differs from the smokescreen in its colours, in burning as well as blinding, and in the
        // embers. Radius, time, size stat and hiding place come from Cover and are the same for
        // both.
        Cover(root, [Fire[1], Rage[0], Smoke[1]], [Applicator("blindness"), Applicator("fire")]);
        root.Emit("Embers", Rising("fx/flame", Fire, SmokeRadius, 12f, 0.6f)).Loops = false;
    });

    /// <summary>A cloud that the cat can hide in.</summary>
    private static void Cover(SceneObject root, Color[] colors, List<EntityEffectApplicator> effects)
    {
        Cloud(root, colors, SmokeRadius, seconds: 4f, PlayerStatsModifier.AdditionalSmokePelletSizeMultiplier, effects);

        // An object has one layer, so hiding needs a child of its own: the child goes on EnemyArea
        // while the root keeps its layer for the effects. Both zones start with the same radius.
        var cover = root.Child("Cover").Zone(SmokeRadius);
        cover.Layer = Layers.EnemyArea;
        cover.Add<PlayerSmokeApplier>();
    }

    private static void Cloud(
        SceneObject root, Color[] colors, float radius, float seconds, PlayerStatsModifier size, List<EntityEffectApplicator> effects)
    {
        // The pooling component comes first because the cloud below needs a reference to it. Its
        // timer is the base life in seconds: 2.5 for the toxic cloud and 4 for the smoke ones.
        var poolable = root.Zone(radius).Add(new SimplePoolable { deactivationTimerInSeconds = seconds });
        var cloud = root.Add(new MultipleEntityEffectsApplicatorsWithSizeChangeWrapper
        {
            poolableComponent = poolable,
            sizeModifier = size,
            applicators = effects,
        });
        // The two components refer to each other, so this half of the link can be set only once
        // both exist.
        poolable.mainComponent = cloud;
        // Prepare is hooked to the reset before activation and not called here, because the object
        // is built once but used many times, and the player's stats may differ from one use to the
        // next.
        poolable.OnResetBeforeActivation = () => cloud.Prepare();

        // Behind the enemies, which must stay readable inside it.
        root.Emit("Billows", new ParticleEmitter
        {
            Sprite = Sprites.Get("effects/cloud"),
            SortingLayer = SortingLayers.Props,
            Order = 10,
            IsLocal = true,
            Color = Color.White.WithAlpha(0.55f),
            Colors = colors,
            Burst = 14,
            Rate = 16f,
            Radius = (radius * 0.2f, radius * 0.62f),
            Speed = (0.1f, 0.4f),
            Lifetime = 1f,
            Size = (radius * 0.9f, radius * 1.25f),
            Angle = (-30f, 30f),
            Spin = (-20f, 20f),
            SizeOverLife = new KeyCurve(0.4f, 0.95f, 1f, 1.05f, 1.1f),
        });
    }
}
