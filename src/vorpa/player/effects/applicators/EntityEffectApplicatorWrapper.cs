/*
 * Passes the trigger's enter, stay and exit for enemies on to a single applicator, and tells it
 * when the object is destroyed.
 */
namespace VorpaPlayer;

/// <summary>A zone with one effect.</summary>
public class EntityEffectApplicatorWrapper : EntityEffectApplicatorBase
{
    public EntityEffectApplicator? effectApplicator;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.LinkedEnemy() is { } enemy)
        {
            effectApplicator?.OnEnter(enemy, Transform.Position);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The flag is tested first, so the enemy lookup is skipped unless the applicator asks for
        // stays; a missing applicator fails the pattern too.
        if (effectApplicator is { usesOnStayCollisionDetection: true } && other.LinkedEnemy() is { } enemy)
        {
            effectApplicator.OnStay(enemy, Transform.Position);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.LinkedEnemy() is { } enemy)
        {
            effectApplicator?.OnExit(enemy, Transform.Position);
        }
    }

    protected override void OnRemoved() => effectApplicator?.OnDestroy();
}
