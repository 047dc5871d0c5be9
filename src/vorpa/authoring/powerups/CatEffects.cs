/*
 * Builds the visual effects that power-ups show on the cat, together with its touch effect and its
 * shield. Add returns a list of PlayerVisualEffect, each pointing to an inactive child of one
 * Looks object. Lasting is the base: it creates the child, runs the given build action at once and
 * wraps the result. Once turns that into a one-shot, and Blast and Streak build on Once. In Blast
 * and Blizzard the look also carries effect applicators, so timing and radius there change play
 * and not just the picture.
 */
using static Vorpa.Authoring.Elements;
using static Vorpa.VisualEffectAbstract;
using static VorpaPlayer.PlayerVisualEffect;

namespace Vorpa.Authoring;

/// <summary>The looks that power-ups put on the cat. The nova, the shriek and the blizzard also do their damage from here.</summary>
public static class CatEffects
{
    private const float NovaRadius = 8f;
    private const float ShriekRadius = 10f;
    /// <summary>
    /// Sets the moment of the blow for both pictures and damage. Waves, bits, feedback and zone all
    /// start from it, so change it here and not in one of them.
    /// </summary>
    private const float WindUpSeconds = 0.45f;
    private const int StreakLevels = 6;

    public static List<PlayerVisualEffect> Add(SceneObject cat)
    {
        var looks = cat.Child("Looks");
        // The streak looks are spread in at the end, for levels 0 to 5, so the list has one entry
        // for each step of the streak.
        return
        [
            Once(looks, PlayerEffectFX.LastChance, UserFeedbackType.LastChancePowerup, SpareLife),
            Lasting(looks, PlayerEffectFX.Berserker, UserFeedbackType.BerserkerActivated, Fuming),
            Lasting(looks, PlayerEffectFX.MadCat, UserFeedbackType.MadCatActivated, Blazing),
            Lasting(looks, PlayerEffectFX.SnowFlakes, UserFeedbackType.FreezeEffectPowerup, Blizzard),
            Once(looks, PlayerEffectFX.ShieldBroke, UserFeedbackType.FreezeEffectBreakPowerup, BrokenShield),
            Once(looks, PlayerEffectFX.ShieldCharging, UserFeedbackType.Invalid, ChargingShield),
            Blast(looks, PlayerEffectFX.FireNova, UserFeedbackType.FireNovaActivated, "fx/flame", Fire, NovaRadius, ["nova", "fire"]),
            Blast(looks, PlayerEffectFX.CatsheeShriek, UserFeedbackType.CatsheeShriekPowerup, "fx/bolt", Spirit, ShriekRadius, ["shriek"]),
            .. Enumerable.Range(0, StreakLevels).Select(level => Streak(looks, level)),
        ];
    }

    /// <summary>What the cat's bare body does to enemies: it breaks the ice of a frozen one.</summary>
    public static OnCollisionEntityEffectsApplicatorsHandler AddTouch(SceneObject cat)
    {
        // The shatter applicator is given to the injecter, while the handler that is returned gets
        // no applicators here. whileInside is off for it, unlike the default used for the auras
        // and clouds.
        cat.Add(new EntityEffectsApplicatorsHandlerModelInjecter { applicatorsToInject = [Applicator("shatter", whileInside: false)] });
        return cat.Add<OnCollisionEntityEffectsApplicatorsHandler>();
    }

    public static void AddShield(Player cat)
    {
        var bubble = cat.Owner.Child("Shield", new Vector2(0f, 0.15f));
        var picture = new SpriteRenderer { Sprite = Sprites.Get("effects/shield"), SortingLayer = SortingLayers.Player, Order = 10 };
        // The renderer is added inside the initializer, so it is on the bubble before the
        // ShieldBubble that refers to it.
        bubble.Add(new ShieldBubble { player = cat, picture = bubble.Add(picture) });
    }

    private static void SpareLife(SceneObject look)
    {
        look.Emit("Heart", Emblem("powerups/spare-life", 3f));
        look.Emit("Wave", Wave(Gold[2], 3.5f, seconds: 0.6f));
        look.Emit("Stars", Burst("fx/star", Gold, 16, 3.5f, 0.8f));
    }

    private static void BrokenShield(SceneObject look) => look.Emit("Shards", Burst("fx/shard", Ice, 14, 2.4f, 0.7f, gravity: 14f));

    private static void ChargingShield(SceneObject look) => look.Emit("Sparks", Gathering(Ice, 1.8f, seconds: 0.8f));

    private static void Fuming(SceneObject look) => Fury(look, "fx/puff", rate: 16f, size: 0.7f);

    private static void Blazing(SceneObject look) => Fury(look, "fx/flame", rate: 34f, size: 1.3f);

    /// <summary>
    /// Shared by the two rage looks, which differ in sprite, rate and size alone. A change here
    /// shows in both Fuming and Blazing.
    /// </summary>
    private static void Fury(SceneObject look, string sprite, float rate, float size)
    {
        look.Emit("Wave", Wave(Rage[1], 2.2f));
        var fumes = look.Emit("Fumes", Rising(sprite, Rage, 0.9f, rate, size));
        // Overrides the sorting layer that Rising gave the emitter, for the fumes and not for the
        // wave.
        fumes.SortingLayer = SortingLayers.Pickups;
    }

    private static void Blizzard(SceneObject look)
    {
        // Rising supplies the base, and the lines below replace its motion. At 16 flakes a second,
        // living 1.1 to 1.5 seconds, some 18 to 24 are in the air at once.
        var snow = look.Emit("Snow", Rising("fx/snowflake", Ice, 1.4f, 16f, 0.8f));
        snow.Speed = (3f, 5f);
        snow.Gravity = 1.5f;
        snow.Lifetime = (1.1f, 1.5f);
        snow.Spin = (-160f, 160f);
        // The flakes themselves carry the chill, so there is no zone here. The mask limits their
        // collisions to the enemy layer, and the applicator must sit on the emitter's own object.
        // Fewer flakes therefore also mean fewer hits.
        snow.CollisionMask = LayerMask.Of(Layers.Enemy);
        snow.Owner.Add(new EntityEffectApplicatorParticleWrapper { effectApplicator = Applicator("chill", whileInside: false) });
    }

    /// <summary>A wind-up, then waves that hurt everything within the radius.</summary>
    private static PlayerVisualEffect Blast(
        SceneObject looks, PlayerEffectFX kind, UserFeedbackType feedback, string sprite, Color[] colors, float radius, string[] effects)
    {
        // Once gets Invalid as its feedback because the real one goes to the delayed activator
        // below. Passed here, it would belong to the start of the effect and not to the blow.
        var blast = Once(looks, kind, UserFeedbackType.Invalid, look =>
        {
            look.Emit("WindUp", Gathering(colors, 3f, WindUpSeconds));
            // The wave runs from 0.45 to 0.95 seconds and the echo from 0.55 to 1.05. The echo
            // reaches three quarters as far: 6 for the nova's 8, 7.5 for the shriek's 10.
            look.Emit("Wave", Wave(colors[1], radius, seconds: 0.5f, WindUpSeconds));
            look.Emit("Echo", Wave(colors[0], radius * 0.75f, seconds: 0.5f, WindUpSeconds + 0.1f));
            look.Emit("Bits", Burst(sprite, colors, 50, radius, 1.9f)).Delay = WindUpSeconds;

            // The zone is inactive until the activator below turns it on, so nothing is hurt
            // during the wind-up. It has the same radius as the wave, which keeps what is seen and
            // what is hit alike.
            var zone = look.Child("Zone", active: false).Zone(radius);
            foreach (var effect in effects)
            {
                // Each effect gets a wrapper of its own on the same zone: two for the fire nova,
                // one for the shriek.
                zone.Add(new EntityEffectApplicatorWrapper { effectApplicator = Applicator(effect, whileInside: false) });
            }

            look.Add(new ShakeSource { Amplitude = 0.6f, Duration = 0.5f });
            // Feedback comes at 0.45 seconds with the wave, and the zone at 0.55, when the wave
            // has begun to spread.
            look.Add(new DelayedColliderActivatorWithFeedback
            {
                applicatorColliderObject = zone,
                feedbackType = feedback,
                delayFeedbackAppearanceBySeconds = WindUpSeconds,
                delayApplicatorColliderAppearanceBySeconds = WindUpSeconds + 0.1f,
            });
        });
        // Ties applying the effect to the activator. It has to come after Once, which has by then
        // run the build action, so the component is there for Require to find. Without this line,
        // nothing here would start the countdown to the zone.
        blast.additionalActionOnApply = blast.visualEffect!.Require<DelayedColliderActivatorWithFeedback>().EnableEffect;
        return blast;
    }

    /// <summary>One more star over the cat's head for each kill of the streak.</summary>
    private static PlayerVisualEffect Streak(SceneObject looks, int level)
    {
        // Adding the level to an enum value relies on six consecutive members in both enums, in
        // the order of the streak. Inserting a member among them would shift the looks.
        return Once(looks, PlayerEffectFX.SharpShooter1 + level, UserFeedbackType.SharpShooterStack1Powerup + level, look =>
        {
            var overHead = new Vector2(0f, 1.7f);
            // Levels count from 0 but pictures from 1, so level 0 uses effects/streak-1 and level
            // 5 uses effects/streak-6.
            look.Emit(SharpShooterPowerup.GlowEmitter, Steady($"effects/streak-{level + 1}", 3.6f), overHead).MaxParticles = 2;
            // Sparks get denser with the streak: 4 a second at level 0 and 19 at level 5. The
            // emitter does not loop. It is named by a constant of SharpShooterPowerup, as the glow
            // is, so the names must stay in step with that class.
            look.Emit(SharpShooterPowerup.TimerEmitter, Rising("fx/spark", Gold, 0.9f, 4f + 3f * level, 0.5f)).Loops = false;
        });
    }

    private static PlayerVisualEffect Once(SceneObject looks, PlayerEffectFX kind, UserFeedbackType feedback, Action<SceneObject> build)
    {
        // Starts from a lasting effect and overrides just its type and adds a time limit. The echo
        // of a blast, the later of its two waves, ends at 1.05 seconds, inside the 1.5 allowed;
        // longer effects need a larger limit.
        var effect = Lasting(looks, kind, feedback, build);
        effect.visualEffectType = EffectType.OneShotParticleSystem;
        effect.oneshotDisableTime = 1.5f;
        return effect;
    }

    private static PlayerVisualEffect Lasting(SceneObject looks, PlayerEffectFX kind, UserFeedbackType feedback, Action<SceneObject> build)
    {
        // The child is inactive while it is being built, so the look does not show before it is
        // applied. Its name is that of the effect kind.
        var look = looks.Child(kind.ToString(), active: false);
        build(look);
        return new PlayerVisualEffect(kind)
        {
            visualEffectType = EffectType.PlayableParticleSystem,
            visualEffect = look,
            feedbackEffect = feedback,
        };
    }
}
