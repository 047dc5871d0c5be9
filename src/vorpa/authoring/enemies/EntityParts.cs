namespace Vorpa.Authoring;

/// <summary>The two parts that enemies, props and pickups all have: something to see and something to touch.</summary>
public static class EntityParts
{
    private static readonly Color HitFlash = Color.Hex("#FF6A70");

    /// <summary>Adds an animated rig whose clips' events reach the entity, and that flashes when it is hit.</summary>
    public static Rig Dress(this Entity entity, string rigName, int sortingLayer, StateMachine? machine = null)
    {
        var figure = entity.Owner.Child("Figure");
        var rig = figure.Add(new Rig(rigName) { SortingLayer = sortingLayer });
        figure.Add(new Animator(machine));
        figure.Add(new EntityAnimatorHelper { entity = entity });
        if (machine is null && rig.Require<Animator>().HasState("Idle"))
        {
            figure.Add<FishCoinAnimationOffset>();
        }

        if (entity is not ItemEntity)
        {
            entity.Owner.Add(new SkeletonColorChanger { skeleton = rig, useStartColor = true, startColor = HitFlash, ease = Ease.InQuad });
        }

        return rig;
    }

    /// <summary>Adds a collider whose contacts reach the entity.</summary>
    public static void Shape(this Entity entity, Collider collider)
    {
        entity.Owner.Add(collider);
        entity.Owner.Add(new EntityColliderHelper { entity = entity });
    }
}
