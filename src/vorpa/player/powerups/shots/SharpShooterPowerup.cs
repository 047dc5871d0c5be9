/*
 * Raises the player's damage while held, and further for each kill in a streak. Apply subscribes
 * to the player's kill and stage events; EntityKilled then adds a share, swaps the visual effect
 * and restarts a timer. RemoveEffect ends the streak when that timer runs out, the stage is
 * completed or the power-up is removed. Damage is changed by signed amounts on a shared modifier,
 * so what is added here must be subtracted again in equal measure.
 */
using System.Text.Json.Nodes;
using static VorpaPlayer.PlayerVisualEffect;

namespace VorpaPlayer;

/// <summary>More damage, and more again for each kill that follows quickly on the last.</summary>
public class SharpShooterPowerup : PlayerFunctionalPowerup
{
    // A level's emitters are told apart by these words in their names.
    public const string TimerEmitter = "timer";
    public const string GlowEmitter = "glow";

    private const float EffectLingerSeconds = 0.2f;
    private const float TimerLingerSeconds = 0.1f;

    public float activateDamageMultiplier = 0.3f;
    public float additionalDamageMultiplierForEachKill = 0.1f;
    public float timeToStackKills = 2f;

    /// <summary>One look for each level of the streak; their number is its limit.</summary>
    public List<PlayerEffectFX> effectsList = [];

    private int killedEntities;

    public Player Player { get; private set; } = null!;

    public Routine? ResetTimerCoroutine { get; private set; }

    /// <summary>
    /// The counter can stand one above the limit, so this capped count tells how many shares of
    /// damage the streak has added.
    /// </summary>
    public int KilledEntities => Math.Min(killedEntities, effectsList.Count);

    /// <summary>
    /// At the first kill this is -1 raised to 0, and at the third it is 1.
    /// </summary>
    public int PrevEffectIndex => ClampToEffects(killedEntities - 2);

    public int CurrentEffectIndex => ClampToEffects(killedEntities - 1);

    private PlayerVisualEffectsComponent Visuals => Player.PlayerVisualEffectsComponent;

    public override JsonObject GetJsonBase()
    {
        return base.GetJsonBase().With(activateDamageMultiplier).With(additionalDamageMultiplierForEachKill);
    }

    public override void Apply(PlayerStatsComponent stats)
    {
        // Comes first, because Visuals and AddDamage both go through this property.
        Player = stats.Player;
        killedEntities = 0;
        Player.onEntityKilled += EntityKilled;
        Player.onStageCompletion += RemoveEffect;
        effectsList.ForEach(FitToStreak);
        AddDamage(activateDamageMultiplier);
    }

    public override void Remove(PlayerStatsComponent stats)
    {
        RemoveEffect();
        Player.onEntityKilled -= EntityKilled;
        Player.onStageCompletion -= RemoveEffect;
        AddDamage(-activateDamageMultiplier);
    }

    public void EntityKilled(EntityStats? victim)
    {
        if (victim is null || !CountsForStreak(victim.entityGroup))
        {
            return;
        }

        Player.StopRoutine(ResetTimerCoroutine);
        // With three effects the counter runs 1, 2, 3, 4 and then stays at 4. The fourth kill adds
        // no damage, but still applies the last effect again and restarts the timer.
        killedEntities = KilledEntities + 1;
        if (killedEntities <= effectsList.Count)
        {
            AddDamage(additionalDamageMultiplierForEachKill);
            Visuals.StopEffect(effectsList[PrevEffectIndex]);
        }

        Visuals.ApplyEffect(effectsList[CurrentEffectIndex], withFeedback: true);
        ResetTimerCoroutine = Player.StartDelayedCoroutine(RemoveEffect, timeToStackKills);
    }

    /// <summary>Ends the streak. Its look runs out by itself.</summary>
    public void RemoveEffect()
    {
        Player.StopRoutine(ResetTimerCoroutine);
        // Must run before the counter is cleared, since the amount is worked out from it: three
        // kills give back 0.3, and no streak gives back nothing.
        AddDamage(-additionalDamageMultiplierForEachKill * KilledEntities);
        killedEntities = 0;
    }

    private static bool CountsForStreak(EntityGroup group)
    {
        return group is not (EntityGroup.Box or EntityGroup.Barrel or EntityGroup.Door or EntityGroup.Spike or EntityGroup.Koper);
    }

    /// <summary>Makes a level's look last as long as the streak does.</summary>
    private void FitToStreak(PlayerEffectFX level)
    {
        Visuals.SetOneshotDisableTime(level, timeToStackKills + EffectLingerSeconds);
        foreach (var emitter in Visuals.GetVisualEffectObject(level)?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [])
        {
            var part = emitter.Owner.Name;
            // With the default two seconds, timer emitters run for 2.1 and the others for 2, both
            // within the effect's disable time of 2.2.
            emitter.Duration = timeToStackKills + (part.Contains(TimerEmitter) ? TimerLingerSeconds : 0f);
            if (part.Contains(GlowEmitter))
            {
                emitter.Lifetime = timeToStackKills;
            }
        }
    }

    private void AddDamage(float share)
    {
        Player.playerStats.IncrementStatModifier(PlayerStatsModifier.AdditionalBulletAndExplosionDamageMultiplier, share);
    }

    private int ClampToEffects(int index) => Math.Max(0, Math.Min(index, effectsList.Count - 1));
}
