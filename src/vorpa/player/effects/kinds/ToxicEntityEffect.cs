/*
 * Damages its victim on every tick, with player bonuses added to the base damage and to the
 * duration. Each tick also rolls a chance to take a cloud from the object pool and place it at the
 * victim's position. A positive spread bonus also sends contacts to Spread, and lets
 * OnEffectApplied and OnEffectRemoved switch the tint and the visual on a living victim.
 */
using System.Text.Json.Nodes;
using static Vorpa.EntityVisualEffect;

namespace VorpaPlayer;

/// <summary>Poisons over time. Power-ups can make it catching, and make its victims give off clouds.</summary>
public class ToxicEntityEffect : EntityEffectAbstract
{
    private const int TintPriority = 10;

    /// <summary>Dealt on every tick.</summary>
    public int baseDamageOnEffectApply = 1;
    public Template cloudOnSpread = null!;

    public Color tintColor = new(0f, 1f, 0f);
    public int colorPriority = TintPriority;

    /// <summary>
    /// Only the sign of the bonus matters here: 0.1 turns catching on just as 1 does.
    /// </summary>
    private static bool IsCatching => Bonus(PlayerStatsModifier.ToxicEffectSpread) > 0f;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(baseDamageOnEffectApply).With(tintColor).With(colorPriority);

    public override float GetEffectDuration() => deathTimerInSeconds + Bonus(PlayerStatsModifier.AdditionalToxicEffectDuration);

    public override void OnTick(Dictionary<Entity.EntityStatsModifiers, float> stepModifiers, EntityEffectsHandler handler)
    {
        // The cast drops the fraction of the bonus, so a base of 1 with a bonus of 1.9 deals 2.
        Hurt(handler, DamageType.toxic, baseDamageOnEffectApply + (int)Bonus(PlayerStatsModifier.AdditionalToxicDamageValue));
        if (Bonus(PlayerStatsModifier.ToxicEffectCreateCloudOnTickChance).UseToRandomChance())
        {
            ObjectPoolingManager.Instance.GetPooledObject(cloudOnSpread, handler.Transform.Position);
        }
    }

    public override void OnHandlerTriggerEnter(Collider other, EntityEffectInstance instance)
    {
        if (IsCatching)
        {
            Spread(other, instance);
        }
    }

    /// <summary>
    /// Lasting contact counts like a new one, so a collider that was already touching when the
    /// bonus arrived still reaches Spread.
    /// </summary>
    public override void OnHandlerTriggerStay(Collider other, EntityEffectInstance instance) => OnHandlerTriggerEnter(other, instance);

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        var handler = instance.AppliedToEffectsHandler;
        if (IsCatching && handler.IsAlive())
        {
            handler.Entity.ColorChanger?.ChangeEndColor(tintColor, TintPriority);
            handler.ShowVisual(EntityEffectFX.CatVirus);
        }
    }

    public override void OnEffectRemoved(EntityEffectInstance instance)
    {
        var handler = instance.AppliedToEffectsHandler;
        if (IsCatching && handler.IsAlive())
        {
            handler.Entity.ColorChanger?.RemoveEndColor(TintPriority);
            handler.StopVisual(EntityEffectFX.CatVirus);
        }
    }
}
