/*
 * Fits an enemy with a contagion zone, a table of status effects and the handler that reads the
 * table. The table mixes two kinds of entry. Lasting builds an inactive child of the enemy and
 * points the entry at that object, whereas Once builds nothing here and only refers to a template
 * for the pool. The handler comes last, when the table is complete.
 */
using static Vorpa.Authoring.Elements;
using static Vorpa.EntityVisualEffect;
using static Vorpa.VisualEffectAbstract;

namespace Vorpa.Authoring;

/// <summary>What an enemy needs in order to burn, freeze, sicken and go blind.</summary>
public static class StatusVisuals
{
    /// <summary>How far fire and germs leap beyond the body.</summary>
    private const float ContagionReach = 0.9f;

    /// <param name="enemy">The enemy's root, where its body is.</param>
    /// <param name="radius">About half of the enemy's size.</param>
    public static void Add(SceneObject enemy, float radius)
    {
        enemy.Child("Contagion").Zone(radius + ContagionReach);

        var looks = enemy.Child("Status");
        // Amounts and sizes grow with the root of the radius, so that big enemies aren't
        // smothered. A radius of 4 gives a factor of 2, and the flames get 32 and 1.5 where a
        // radius of 1 gives 16 and 0.75.
        var size = MathF.Sqrt(radius);
        var flames = Rising("fx/flame", Fire, radius, 16f * size, 0.75f * size);
        var questions = Rising("enemies/effects/question", [], radius, 5f, 1f);
        var table = enemy.Add(new VisualEffectsProperty
        {
            effects =
            [
                Lasting(EntityEffectFX.Fire, UserFeedbackType.FireEffectPowerup, flames, AudioClipNames.powerupFireEffectLoop),
                Lasting(
                    EntityEffectFX.Chill,
                    UserFeedbackType.Invalid,
                    Rising("fx/snowflake", Ice, radius * 1.3f, 12f, 0.85f * size),
                    AudioClipNames.powerupChillEffectLoop),
                Lasting(EntityEffectFX.Freeze, UserFeedbackType.FreezeEffectPowerup, Steady("effects/ice-block", radius * 2.2f + 0.7f)),
                Lasting(EntityEffectFX.SmokePellet, UserFeedbackType.Invalid, questions, lift: radius),
                Lasting(EntityEffectFX.CatVirus, UserFeedbackType.Invalid, Rising("effects/germ", [], radius * 1.3f, 9f, 1f)),
                Once(EntityEffectFX.FreezeBreak, UserFeedbackType.FreezeEffectBreakPowerup, PowerupBursts.IceShatter),
                Once(EntityEffectFX.FreezeEnd, UserFeedbackType.FreezeEffectMeltPowerup, PowerupBursts.IceMelt),
                Once(EntityEffectFX.SharpenedClaws, UserFeedbackType.SharpenedClawsPowerup, PowerupBursts.ClawMarks),
            ],
        });
        enemy.Add(new EntityEffectsHandler { visualEffectsProperty = table });

        // A local function, because it hangs its objects under this enemy's Status child. Without
        // a hum the effect is silent, and without a lift it sits at the enemy's centre.
        EntityVisualEffect Lasting(
            EntityEffectFX kind,
            UserFeedbackType feedback,
            ParticleEmitter emitter,
            AudioClipNames hum = AudioClipNames.none,
            float lift = 0f)
        {
            // Inactive from the start, so a new enemy shows no effect. The child bears the name of
            // its kind, and the entry below keeps the object itself, not the emitter.
            var shown = looks.Child(kind.ToString(), new Vector2(0f, lift), active: false).Add(emitter).Owner;
            if (hum != AudioClipNames.none)
            {
                SoundSystem.Hum(shown, hum);
            }

            return new(kind) { visualEffectType = EffectType.PlayableParticleSystem, visualEffect = shown, feedbackEffect = feedback };
        }
    }

    /// <summary>Pooled, because the blow that shows it may well be the enemy's last.</summary>
    private static EntityVisualEffect Once(EntityEffectFX kind, UserFeedbackType feedback, Template burst) => new(kind)
    {
        visualEffectType = EffectType.Poolable,
        visualEffectTemplate = burst,
        feedbackEffect = feedback,
    };
}
