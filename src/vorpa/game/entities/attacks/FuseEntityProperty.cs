/*
 * Turns an enemy into a bomb that goes off once. The first TargetInRange event lights the fuse,
 * which freezes the mover and starts the wind-up; the clip's Detonate event then sets off the
 * blast, gives it damage from the entity's stats and destroys the entity.
 */
namespace Vorpa;

/// <summary>Makes an enemy stop beside its target, swell and blow itself up.</summary>
public class FuseEntityProperty : EntityPropertyBase
{
    private const string WindUpTrigger = "WindUp";
    private const string DetonateEvent = "Detonate";

    /// <summary>The share of the damage that is left at the blast's rim.</summary>
    private const float RimDamageShare = 0.4f;

    public Template explosion = null!;
    public float explosionSizeMultiplier = 3;
    public AudioClipNames fuseSound = AudioClipNames.none;

    private bool lit;

    public override void Prepare()
    {
        entity.RegisterEventAction(DetonateEvent, _ => Detonate());
    }

    public override void CatchEvent(string name)
    {
        // Losing the target does not put the fuse out, and a second sighting does not restart it,
        // as nothing resets lit.
        if (name != EntityEvents.TargetInRange || lit)
        {
            return;
        }

        lit = true;
        Require<EnemyEntity>().meleeEnabled = false;
        Require<MovingEntityProperty>().Freezed = true;
        animator?.SetTrigger(WindUpTrigger);
        SoundManager.Instance.PlayClipAt(fuseSound, Transform.Position);
    }

    private void Detonate()
    {
        if (!entity.IsDying && Explosions.SetOff(explosion, Transform.Position, explosionSizeMultiplier) is EnemyExplosion blast)
        {
            blast.MaxDamage = entity.Modified(entity.entityStats.dmgRange, Entity.EntityStatsModifiers.AdditionalRangeDamageMultiplier);
            // A maximum of 10 leaves 4 at the rim.
            blast.MinDamage = blast.MaxDamage * RimDamageShare;
            blast.BulletShooterEntityStats = entity.entityStats;
            entity.Destroy();
        }
    }
}
