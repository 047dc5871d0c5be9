/*
 * Builds the damaging auras around the cat and the holder that knows them. Add creates the holder
 * and calls Aura once for each type, then adds the extras: a hum, the stopping of enemy shots, and
 * orbiting stars. Aura makes an inactive child with a zone and registers it twice, the aura itself
 * in aurasRecords and its rim in the rims container. The auras exist from the start and are there
 * to be switched on, not created, during play.
 */
using static Vorpa.Authoring.Elements;
using static VorpaPlayer.AurasHolder;

namespace Vorpa.Authoring;

/// <summary>The cat's four auras: a turning rim, drifting bits, and a zone.</summary>
public static class CatAuras
{
    /// <summary>The radius of the rim in its picture.</summary>
    private const float RimRadius = 150f / Sprite.PixelsPerUnit;
    /// <summary>
    /// Both the zone of the aura and the distance of its stars come from this value, so they grow
    /// together.
    /// </summary>
    private const float CataclysmRadius = 4.2f;
    private const int Stars = 3;

    public static AurasHolder Add(SceneObject cat)
    {
        // The rims container is created while the initializer runs, so it is on the cat before the
        // holder is, and Aura can fill it straight away.
        var holder = cat.Add(new AurasHolder { rims = cat.Add<PowerupObjectsContainer>() });

        // Each has its own size, so that all three can be told apart when they are held together.
        Aura(holder, AuraType.Fire, 2.9f, "fx/flame", Fire, "fire");
        SoundSystem.Hum(Aura(holder, AuraType.Toxic, 3.5f, "effects/bubble", Poison, "toxic"), AudioClipNames.powerupSmellyCat);
        StopsShots(Aura(holder, AuraType.Ice, 4.1f, "fx/snowflake", Ice, "slow"));

        // This one aura carries the effects of the other three, fire, toxic and slow, each as an
        // applicator of its own.
        var cataclysm = Aura(holder, AuraType.Cataclysm, CataclysmRadius, "fx/spark", Party, "fire", "toxic", "slow");
        StopsShots(cataclysm);
        AddStars(cataclysm);
        return holder;
    }

    private static SceneObject Aura(AurasHolder holder, AuraType type, float radius, string bits, Color[] colors, params string[] effects)
    {
        var aura = holder.Owner.Child($"{type}Aura", active: false).Zone(radius);
        aura.Add(new MultipleEntityEffectsApplicatorsWrapper { applicators = [.. effects.Select(effect => Applicator(effect))] });
        // Local particles move with the cat instead of staying behind where they were emitted.
        aura.Add(Rising(bits, colors, radius, 9f, 0.5f)).IsLocal = true;
        holder.aurasRecords.Add(new AuraRecord { auraType = type, auraObject = aura });

        var rim = aura.Child("Rim");
        // The picture is scaled so that its drawn rim meets the edge of the zone. A radius twice
        // RimRadius gives a scale of 2.
        rim.Transform.LocalScale = new Vector2(radius / RimRadius);
        // The file name follows from the enum name in lower case, as in effects/aura-fire, so a
        // new aura type needs a picture named to match.
        var picture = Sprites.Get($"effects/aura-{type.ToString().ToLowerInvariant()}");
        rim.Add(new SpriteRenderer { Sprite = picture, SortingLayer = SortingLayers.Props, Order = 20 });
        rim.Add(new Turntable { degreesPerSecond = type == AuraType.Toxic ? -25f : 25f });
        holder.rims.powerupObjectsMainComponent.Add(rim);
        return aura;
    }

    private static void StopsShots(SceneObject aura)
    {
        // The same stat is checked for the Ice and the Cataclysm aura, so a change to it affects
        // both.
        aura.Add(new DestroyEnemyBulletOnTrigger
        {
            statToCheck = PlayerStatsModifier.IceAuraBulletDestroyer,
            effectOnDestroy = new EntityVisualEffect(EntityVisualEffect.EntityEffectFX.FreezeBreak)
            {
                visualEffectTemplate = PowerupBursts.IceBurst,
                feedbackEffect = UserFeedbackType.FreezeEffectBreakPowerup,
            },
        });
    }

    private static void AddStars(SceneObject aura)
    {
        var orbit = aura.Child("Orbit");
        orbit.Add(new Turntable { degreesPerSecond = -140f });
        for (var i = 0; i < Stars; i++)
        {
            // Three stars stand at 0, 120 and 240 degrees, at 4.2 * 0.72 = 3.02 units from the
            // cat. They are children of the orbit, whose turning carries them round in about 2.6
            // seconds.
            var star = orbit.Child("Star", Maths.Direction(360f * i / Stars) * CataclysmRadius * 0.72f).Zone(0.7f);

            // Short-lived copies on top of each other: the star fades as soon as they stop coming.
            var body = star.Emit("Body", Steady("effects/star", 1.4f));
            body.Loops = true;
            // Twelve copies a second that live a quarter of a second make about three at a time,
            // which stays below the limit of five.
            body.Rate = 12f;
            body.Lifetime = 0.25f;
            body.MaxParticles = 5;

            var trail = star.Emit("Trail", Rising("fx/spark", Gold, 0.3f, 24f, 0.5f));
            // The star is given the owners of its two emitters to disable, not its own object,
            // which holds this component and the zone.
            star.Add(new CataclysmStar { objectsToDisable = [body.Owner, trail.Owner], scaleObject = body.Transform, disabledScale = 1f });
        }
    }
}
