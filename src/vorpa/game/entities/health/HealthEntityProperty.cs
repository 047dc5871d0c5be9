/*
 * Keeps an entity's hit points and turns each accepted hit into a number, a move of the bar, and
 * either a cry or a death. Prepare fills the health from the entity's stats, Hurt applies hits
 * from then on, and Destroy kills directly, past both protection and healthMin. A negative
 * starting health marks an entity as invulnerable, and protectionEnabled is the flag through which
 * that and timed protection make Hurt refuse a hit.
 */
namespace Vorpa;

/// <summary>Hit points, and all that shows and sounds when they are lost.</summary>
public class HealthEntityProperty : EntityPropertyBase
{
    /// <summary>A cry of pain blocks the next one for this many times its length.</summary>
    private const float AUDIO_CLIP_DURATION_FOR_TIMESTAMP_MULTIPLIER = 1.2f;

    /// <summary>Hits never take the health below this.</summary>
    public int healthMin;

    /// <summary>No cap when below 1.</summary>
    public int maxDamagePerHit;

    public string animatorHurtTrigger = "Hurt";
    public AudioClipNames hurtSound = AudioClipNames.enemyPain;
    public Template? hurtExplosionTemplate;
    public float hurtExplosionSizeMultiplier = 2;
    public EnemyHealthbar? enemyHealthbar;
    public bool isAllwaysHearable;

    private readonly CooldownHandler hurtSoundCooldown = new(1);
    /// <summary>
    /// Stays set on an invulnerable entity; on others it is set while Protect waits.
    /// </summary>
    private bool protectionEnabled;
    private int currentHealth;

    public int StartingHealth => entity.entityStats.startingHp;

    /// <summary>
    /// The cast comes before the division, so 30 of 40 gives 0.75 and not 0. An invulnerable entity
    /// reads as full.
    /// </summary>
    public float CurrentHealthNormalized => IsInvulnerable ? 1 : (float)CurrentHealth / StartingHealth;

    /// <summary>
    /// An entity without a bar counts as visible, and therefore as hearable too.
    /// </summary>
    public bool IsVisible => enemyHealthbar?.IsVisible ?? true;

    public bool IsHearable => isAllwaysHearable || IsVisible;

    public bool IsAlive => currentHealth > 0;

    public virtual int CurrentHealth
    {
        get => currentHealth;
        set
        {
            // Compared before the field is overwritten, so only a loss flashes; a heal or an
            // unchanged value does not.
            if (value < currentHealth && !IsInvulnerable)
            {
                entity.ColorChanger?.AnimateColor();
            }

            currentHealth = value;
        }
    }

    private bool IsInvulnerable => StartingHealth < 0;

    public override void Prepare()
    {
        // A spawner's protection starts before this and must outlast it.
        protectionEnabled |= IsInvulnerable;
        CurrentHealth = StartingHealth;
        // Sets the bar at once, where SliderResize would let it slide.
        enemyHealthbar?.SetSliderSize(1);
    }

    /// <returns>Whether this hit was the killing one.</returns>
    public bool Hurt(Vector2 contactPoint, DamageType damageType, int value, bool playHurtSound, bool showHurtExplosion, bool isCrit)
    {
        // A refused hit leaves no trace: no trigger, number, sound or explosion.
        if (protectionEnabled || !IsAlive || entity.IsDying)
        {
            return false;
        }

        var damage = DamageTaken(damageType, value);
        animator?.SetTrigger(animatorHurtTrigger);
        // With healthMin at 1, a hit of 50 on 20 health leaves 1 and the entity lives. A hit can
        // kill only if healthMin is 0 or less.
        CurrentHealth = Math.Max(healthMin, CurrentHealth - damage);
        // Shows the damage after modifiers and cap, not the health really lost: 50 on 20 health
        // still shows 50.
        DamagePopupManager.Instance.Show(contactPoint, isCrit ? DamageType.crit : damageType, damage);
        enemyHealthbar?.SliderResize(CurrentHealthNormalized);

        if (!IsAlive)
        {
            DieOfHit();
            return true;
        }

        // The flag governs the Hurt event as well as the cry, so listeners hear nothing of a hit
        // made without sound.
        if (playHurtSound)
        {
            entity.SendEvent(EntityEvents.Hurt);
            CryOut();
        }

        if (showHurtExplosion)
        {
            SpawnExplosion(hurtExplosionTemplate);
        }

        return false;
    }

    /// <summary>Kills without a hit: no sound and no number.</summary>
    public void Destroy()
    {
        if (entity.IsDying)
        {
            return;
        }

        CurrentHealth = 0;
        SpawnExplosion(hurtExplosionTemplate);
        // Comes after the health is set, because the setter itself can start the flash.
        entity.GetProperty<ColorChangerAbstract>()?.Stop();
        entity.Destroy();
        enemyHealthbar?.SliderResize(CurrentHealthNormalized);
    }

    /// <summary>Refuses hits for some game seconds. It does not prolong a protection that is running.</summary>
    public void EnableProtection(float time)
    {
        if (!protectionEnabled)
        {
            StartRoutine(Protect(time));
        }
    }

    public void SpawnExplosion(Template? template)
    {
        Explosions.SetOff(template, Transform.Position, hurtExplosionSizeMultiplier);
    }

    /// <summary>The bonus for hitting an enemy from inside a smoke screen.</summary>
    public virtual int CalculateAdditionalSmokeScreenDamage(int damageBase)
    {
        var player = GameManager.Instance.player;
        var share = player.playerStats.GetStatModifier(PlayerStatsModifier.AdditionalDamageOnNotTargetingEntity);
        // A share of 0.25 on a base of 20 adds 5, but only while the player is in smoke.
        return share > 0 && player.IsInSmoke ? Maths.RoundToInt(share * damageBase) : 0;
    }

    private int DamageTaken(DamageType damageType, int value)
    {
        // Pure damage skips the modifier and the smoke bonus, yet the cap below still applies to
        // it.
        if (damageType != DamageType.pure)
        {
            value = entity.Modified(value, Entity.EntityStatsModifiers.AdditionalHurtValueMultiplier);
            // The bonus is reckoned from the value already modified, so the two build on each
            // other.
            value += CalculateAdditionalSmokeScreenDamage(value);
        }

        // A cap of 10 turns 25 into 10 and -5 into 0. Without a cap a negative value passes
        // through, and Hurt, by subtracting it, raises the health.
        return maxDamagePerHit >= 1 ? Math.Clamp(value, 0, maxDamagePerHit) : value;
    }

    private void DieOfHit()
    {
        if (IsHearable)
        {
            FeedbackHandler.Feedback(UserFeedbackType.EnemyDeath, Transform.Position, hurtSound);
        }

        entity.Destroy();
        SpawnExplosion(hurtExplosionTemplate);
    }

    private void CryOut()
    {
        // Hearing is tested first, so that a silent hit out of view does not use up the cooldown.
        if (IsHearable && hurtSoundCooldown.TryToAddNewTimestamp())
        {
            var length = FeedbackHandler.Feedback(UserFeedbackType.EnemyHurt, Transform.Position, hurtSound);
            // The clip's length is known only once it plays, so the timestamp is taken first and
            // timed here: a clip of 0.5 seconds blocks the next cry for 0.6.
            hurtSoundCooldown.ChangeNewestTimestampDuration(length * AUDIO_CLIP_DURATION_FOR_TIMESTAMP_MULTIPLIER);
        }
    }

    private IEnumerator Protect(float time)
    {
        protectionEnabled = true;
        yield return Wait.Seconds(time);
        // Goes back to the permanent state rather than to false, which would open an invulnerable
        // entity to hits.
        protectionEnabled = IsInvulnerable;
    }
}
