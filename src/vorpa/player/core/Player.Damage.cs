/*
 * Handles damage in both directions: Hurt is what the cat takes, HurtEntity what it deals. An
 * incoming hit passes immunity and the group cooldown, is reduced by armour, may be softened by
 * the silent protector, and then drains shield before health. At zero health the last chance is
 * used if there is one, otherwise the cat dies. Both directions set LastCombatTiming, which holds
 * back the shield's recharge.
 */
using static VorpaPlayer.PlayerStatsModifier;

namespace VorpaPlayer;

public partial class Player
{
    private const float ProtectorLeastHealthShare = 0.01f;
    private const float ProtectorMostHealthShare = 0.1f;

    /// <summary>After a hit, the attacker's whole group is harmless for this long, so that a swarm does not hit as one.</summary>
    public float groupDamageCooldownDuration = 0.2f;

    /// <summary>For each group, the game time until which it is harmless.</summary>
    public Dictionary<EntityGroup, float> GroupDamageCooldown { get; } = [];

    /// <summary>Once a run, a lethal hit secretly leaves a sliver of health. It feels like a narrow escape.</summary>
    public bool SilentProtectorUsed { get; private set; }

    /// <summary>Takes a hit. Critical ones do the cat no extra harm.</summary>
    public void Hurt(Vector2 contactPoint, DamageType type, EntityStats? attackingEntity, int value, bool isCrit = false)
    {
        // CheckCooldown also starts the cooldown, so testing IsImmune first keeps hits on an
        // immune cat from starting one. An attacker without stats has no group and is not held
        // back.
        if (IsImmune || (attackingEntity != null && CheckCooldown(attackingEntity.entityGroup)) || State == PlayerState.Death)
        {
            return;
        }

        LastCombatTiming = Time.Now;
        playerAnimation.SetPainTrigger();
        StartHurtPlayerVisualEffect();

        var share = ShareThroughArmor(type, attackingEntity);
        // Rounding up means that a hit which armour does not fully absorb costs at least 1: a
        // value of 10 at a share of 0.75 deals 8.
        var damage = Maths.CeilToInt(share * value * (1f + playerStats.GetStatModifier(AdditionalDamageTakenMultiplier)));
        // A waiting last chance will catch a lethal hit itself, so the silent protector is not
        // spent on it.
        if (!LastChanceEnabled)
        {
            damage = ApplySilentProtector(damage);
        }

        // A fully absorbed hit ends here, after the pain animation and the combat timing but
        // before any number or event.
        if (damage <= 0)
        {
            return;
        }

        RecordDamage(attackingEntity, damage);
        DealToShieldAndHealth(damage);
        DamagePopupManager.Instance.Show(contactPoint, DamageType.toPlayer, damage);
        OnPlayerHurtActions?.Invoke(this);

        if (health <= 0)
        {
            if (LastChanceEnabled)
            {
                UseLastChance();
                return;
            }

            Die();
        }

        FeedbackHandler.Feedback(UserFeedbackType.CatDamage);
    }

    /// <summary>Deals damage in the cat's name, with its bonuses. Returns whether the hit killed.</summary>
    public bool HurtEntity(
        Entity entity,
        Vector2 contactPoint,
        DamageType type,
        int value,
        bool playHurtSound = true,
        bool showHurtExplosion = true,
        bool isCrit = false)
    {
        if (type != DamageType.pure)
        {
            // The second bonus builds on the first, each rounded up: 10 with bonuses of 0.5 and
            // 0.25 becomes 15 and then 19.
            value += Maths.CeilToInt(BerserkerMadCatAdditionalDamagePercentage * value);
            value += Maths.CeilToInt(playerStats.GetStatModifier(AdditionalDamageGivenMultiplier) * value);
        }

        LastCombatTiming = Time.Now;
        var killed = entity.Hurt(contactPoint, type, value, playHurtSound, showHurtExplosion, isCrit);
        if (killed)
        {
            onEntityKilled?.Invoke(entity.entityStats);
        }

        return killed;
    }

    private static void RecordDamage(EntityStats? attacker, int damage)
    {
        // Only the analytics entry is lost without an attacker; the caller still deals the damage.
        if (attacker == null)
        {
            Log.Error("EntityStats is missing in some object.");
            return;
        }

        AnalyticsParams.AddDmg(attacker.entityGroup, damage);
    }

    /// <summary>True while the group is on cooldown; otherwise its cooldown starts now.</summary>
    private bool CheckCooldown(EntityGroup group)
    {
        // The end time itself still counts as cooldown: after a hit at 5.0 with a duration of 0.2,
        // the group is harmless up to and including 5.2.
        if (GroupDamageCooldown.TryGetValue(group, out var until) && until >= Time.Now)
        {
            return true;
        }

        GroupDamageCooldown[group] = Time.Now + groupDamageCooldownDuration;
        return false;
    }

    /// <summary>
    /// Reductions are added up, not multiplied: 0.25 from an armour function and 0.25 from the stat
    /// leave 0.5. The floor of zero keeps excess armour from turning a hit into healing.
    /// </summary>
    private float ShareThroughArmor(DamageType type, EntityStats? attacker)
    {
        var share = 1f;
        foreach (var armor in AdditionalArmorFunctions)
        {
            share -= armor(type, attacker);
        }

        share -= type switch
        {
            DamageType.melee => playerStats.GetFloatStatForMechanics(FloatStat.upgradeCatMeleeArmor),
            DamageType.range or DamageType.explosion => playerStats.GetFloatStatForMechanics(FloatStat.upgradeCatRangedArmor),
            _ => 0f,
        };
        return MathF.Max(share, 0f);
    }

    /// <summary>
    /// Returns the damage unchanged, or cuts a lethal hit so that a little health remains. With
    /// MaxHealth 100, health 30 and shield 5, a hit of 40 becomes 35 minus a random amount between
    /// 1 and 10, and that amount is the health left. Capping it at the current health makes sure
    /// the shield is used up first.
    /// </summary>
    private int ApplySilentProtector(int damage)
    {
        var life = health + shield;
        var least = (MaxHealth * ProtectorLeastHealthShare).RoundToInt();
        if (damage < life || SilentProtectorUsed || least >= life)
        {
            return damage;
        }

        SilentProtectorUsed = true;
        var most = (MaxHealth * ProtectorMostHealthShare).RoundToInt();
        return life - Rng.Range(least, Math.Min(health, most));
    }

    /// <summary>
    /// A hit equal to the shield already breaks it. With shield 5, a hit of 8 takes 3 from health,
    /// so the shield must be subtracted before it is zeroed. The field is written directly because
    /// the Health setter refreshes the display anyway.
    /// </summary>
    private void DealToShieldAndHealth(int damage)
    {
        if (damage < shield)
        {
            Shield -= damage;
            return;
        }

        if (shield > 0)
        {
            PlayerVisualEffectsComponent.ApplyEffect(PlayerVisualEffect.PlayerEffectFX.ShieldBroke, withFeedback: true);
        }

        damage -= shield;
        shield = 0;
        Health -= damage;
    }

    private void UseLastChance()
    {
        Health = lastChanceHPGain;
        OnPlayerHealActions?.Invoke(this);
        ShowHealNumber(lastChanceHPGain);
        LastChanceEnabled = false;
        OnLastChanceAction?.Invoke(this);
    }

    /// <summary>
    /// The modifier only switches the claws on; the damage is that of a fully charged direct hit,
    /// to which HurtEntity adds its own bonuses.
    /// </summary>
    private void TryToClaw(SceneObject touched)
    {
        if (playerStats.GetStatModifier(BulletDamageOnContactWithEnemy) > 0f && touched.GetInParent<EnemyEntity>() is { } enemy)
        {
            HurtEntity(enemy, enemy.Transform.Position, DamageType.melee, GetMaxBulletDamage());
            enemy.Get<VisualEffectsProperty>()?.ApplyEffect(EntityVisualEffect.EntityEffectFX.SharpenedClaws, withFeedback: true);
        }
    }
}
