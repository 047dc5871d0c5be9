/*
 * Runs a caller's action over the effects of its model, giving applicators the enemy that was hit
 * and wrappers no enemy at all.
 */
namespace VorpaPlayer;

/// <summary>Carries a model of effects on something that hits enemies: the cat or one of its shells.</summary>
public class EntityEffectsApplicatorsHandler : Component
{
    private EntityEffectsApplicatorsHandlerModel? model;

    public EntityEffectsApplicatorsHandlerModel Model
    {
        // Built at first use, so a model set beforehand keeps PrepareModel from running.
        get => model ??= PrepareModel();
        set => model = value;
    }

    public void TryToDoForEachApplicator(in Collision collision, Action<Entity, EntityEffectApplicator> action)
    {
        TryToDoForEachApplicator(collision.Other.LinkedEnemy(), action);
    }

    public void TryToDoForEachApplicator(Entity? entity, Action<Entity, EntityEffectApplicator> action)
    {
        if (!entity.IsAlive() || entity.Owner.Tag != Tags.Enemy)
        {
            return;
        }

        // Counting by index lets an action add applicators, which then fire in the same pass;
        // foreach would throw.
        for (var i = 0; i < Model.Applicators.Count; i++)
        {
            action(entity, Model.Applicators[i]);
        }
    }

    public void TryToDoForEachApplicatorWrapper(in Collision collision, Action<EntityEffectApplicatorBase> action)
    {
        if (collision.Other.Owner.Tag == Tags.Enemy)
        {
            DoForEachApplicatorWrapper(action);
        }
    }

    /// <summary>
    /// Makes no enemy check, and unlike the loop over applicators it throws if the action changes
    /// the list.
    /// </summary>
    public void DoForEachApplicatorWrapper(Action<EntityEffectApplicatorBase> action) => Model.ApplicatorsWrappers.ForEach(action);

    protected virtual EntityEffectsApplicatorsHandlerModel PrepareModel() => new();
}
