/*
 * Adds a crit bonus and a huge slow-down when applied, and takes both back when removed. Removal
 * has two outcomes, chosen by whether the instance's time has elapsed: a melt that only shows a
 * visual, or a break that also deals ice damage. A hard landing on the ground forces the early
 * removal. Power-up bonuses are read at each use, not stored when the freeze begins.
 */
using System.Text.Json.Nodes;
using static Vorpa.Entity;
using static Vorpa.EntityVisualEffect;

namespace VorpaPlayer;

/// <summary>Holds an enemy still and open to critical hits. Ice that is broken before it melts hurts.</summary>
public class FreezeEntityEffect : EntityEffectAbstract
{
    /// <summary>A slow-down that no other modifier can outweigh.</summary>
    public const float FREEZEVALUE = -1337f;

    public int baseDamage = 1;
    public float additionalBulletCritChance = 1f;

    /// <summary>The priority of the tint that the chill left behind.</summary>
    public int ColorPriority { get; set; } = 5;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(baseDamage).With(additionalBulletCritChance);

    public override float GetEffectDuration()
    {
        // A timer of 2 with a bonus of 0.5 lasts 2.5. At 0 or below the bonus is ignored and -1
        // means no expiry, since CheckTick expires only durations of at least 0.
        return deathTimerInSeconds > 0f ? deathTimerInSeconds + Bonus(PlayerStatsModifier.AdditionalFreezeDuration) : -1f;
    }

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        var handler = instance.AppliedToEffectsHandler;
        handler.ShowVisual(EntityEffectFX.Freeze);
        ChangeModifiers(handler, sign: 1f);

        if (handler.Entity is EnemyEntity enemy)
        {
            // A gravity bonus above 0 makes the frozen enemy fall, and the fall is what can lead
            // to the landing checked in OnHandlerCollisionEnter.
            var gravity = Bonus(PlayerStatsModifier.AdditionalFreezeFallingDownGravityScale);
            var falls = gravity > 0f;
            enemy.Freeze(GetEffectDuration(), dontFreezeContrains: falls);
            if (falls)
            {
                enemy.FreezeFalldown(GetEffectDuration(), gravity);
            }
        }
    }

    public override void OnHandlerCollisionEnter(in Collision collision, EntityEffectInstance instance)
    {
        var shatterSpeed = Bonus(PlayerStatsModifier.AdditionalFreezeFallingMinYVelocity);
        // A negative threshold turns shattering off. The sign of the speed does not matter: with a
        // threshold of 5, both -6 and 6 pass.
        var landedHard = shatterSpeed >= 0f && MathF.Abs(collision.RelativeVelocity.Y) > shatterSpeed;
        if (landedHard && collision.Other.Owner.Tag == Tags.Ground && instance.AppliedToEffectsHandler.Entity is EnemyEntity enemy)
        {
            // OnEffectRemoved runs inside this call, so break damage is dealt before UnFreeze.
            instance.Remove();
            enemy.UnFreeze();
        }
    }

    public override void OnEffectRemoved(EntityEffectInstance instance)
    {
        var handler = instance.AppliedToEffectsHandler;
        handler.StopVisual(EntityEffectFX.Freeze);
        handler.Entity.ColorChanger?.RemoveEndColor(ColorPriority);
        ChangeModifiers(handler, sign: -1f);

        if (instance.Elapsed)
        {
            handler.ShowVisual(EntityEffectFX.FreezeEnd);
            return;
        }

        handler.ShowVisual(EntityEffectFX.FreezeBreak);
        // A base of 1 and a bonus of 3 deal 4; a total of 0 or less deals no hit.
        var damage = baseDamage + Maths.RoundToInt(Bonus(PlayerStatsModifier.AdditionalFreezeBreakDamageValue));
        if (damage > 0)
        {
            Hurt(handler, DamageType.ice, damage);
        }
    }

    private void ChangeModifiers(EntityEffectsHandler handler, float sign)
    {
        handler.AddModifier(EntityStatsModifiers.AdditionalBulletCritChance, sign * additionalBulletCritChance);
        // A boss keeps its speed modifier but still takes the crit bonus.
        if (!handler.IsBoss)
        {
            handler.AddModifier(EntityStatsModifiers.AdditionalSpeedMultiplier, sign * FREEZEVALUE);
        }
    }
}
