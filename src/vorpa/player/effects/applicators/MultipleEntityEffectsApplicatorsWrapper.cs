/*
 * Passes an enemy's entering, staying and leaving on to the applicators in its list, in list
 * order, and tells them when the zone is destroyed.
 */
namespace VorpaPlayer;

/// <summary>A zone with any number of effects: an aura, a cloud, an explosion.</summary>
public class MultipleEntityEffectsApplicatorsWrapper : EntityEffectApplicatorBase
{
    public List<EntityEffectApplicator> applicators = [];

    protected override void OnTriggerEnter(Collider other)
    {
        // Other colliders, and enemies without a linked entity, are ignored.
        if (other.LinkedEnemy() is not { } enemy)
        {
            return;
        }

        foreach (var applicator in applicators)
        {
            applicator.OnEnter(enemy, Transform.Position);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.LinkedEnemy() is not { } enemy)
        {
            return;
        }

        foreach (var applicator in applicators)
        {
            // Staying repeats while the enemy is inside, so it goes just to applicators that ask
            // for it; entering and leaving go to the whole list.
            if (applicator.usesOnStayCollisionDetection)
            {
                applicator.OnStay(enemy, Transform.Position);
            }
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.LinkedEnemy() is not { } enemy)
        {
            return;
        }

        foreach (var applicator in applicators)
        {
            applicator.OnExit(enemy, Transform.Position);
        }
    }

    protected override void OnRemoved()
    {
        foreach (var applicator in applicators)
        {
            applicator.OnDestroy();
        }
    }
}
