/*
 * Does its work in OnEffectApplied alone, so refreshing a live instance does not hurt again, while
 * stacking a new one does; isPureDamage chooses between pure and range damage.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Hurts once, when it is applied.</summary>
public class DamageEntityEffect : EntityEffectAbstract
{
    public int baseDamageOnEffectApply = 10;
    public bool isPureDamage = true;

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(baseDamageOnEffectApply);

    public override void OnEffectApplied(EntityEffectInstance instance, Vector2 position)
    {
        Hurt(instance.AppliedToEffectsHandler, isPureDamage ? DamageType.pure : DamageType.range, baseDamageOnEffectApply);
    }
}
