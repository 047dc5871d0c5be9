/*
 * Decides when an entity's stock turns into objects and what each new object is given. Hurt and
 * death events, a timer and the public Spawn all go through SpawnObjects, which checks the stock
 * and the target, then instantiates and passes each object to Release. Subclasses choose the
 * template and may choose the place. Prepare must run before the events, since it finds the
 * targeting property that decides whether spawning waits for a target.
 */
namespace Vorpa;

/// <summary>Lets an entity bring forth others from a limited stock: on a timer, when hurt, at its death or on request.</summary>
public abstract class SpawnerEntityPropertyBase : EntityPropertyBase
{
    private const string EnemiesGroupName = "Enemies";

    public Transform? spawnParent;
    public int spawnPerTickQuantity = 2;

    /// <summary>What is left of the stock.</summary>
    public int totalSpawnQuantity = 10;

    public bool spawnOnHurt = true;
    public bool spawnRemainingOnDeath = true;
    public bool spawnTimerEnabled;
    public float spawnTimerTickRate = 5;

    /// <summary>Keeps the blast that opened a nest from killing what comes out of it.</summary>
    public float protectionTime = 1;

    public bool pushTowardsTargetOnSpawn = true;

    /// <summary>The factor of the push, and also the speed that spawned movers are given.</summary>
    public float pushStrength = 10;

    public SpawnedObjectEvent? OnObjectSpawned;

    private TargetingEntityProperty? targetingProperty;
    private bool targetNearby;
    private SceneObject? target;

    public delegate void SpawnedObjectEvent(SceneObject spawned);

    public bool SpawnOnlyIfTargetNearby => targetingProperty is not null;

    public override void Prepare()
    {
        if (spawnParent is null && Owner.Parent is { } parent && parent.Name.Contains(EnemiesGroupName))
        {
            spawnParent = parent.Transform;
        }

        targetingProperty = entity.GetProperty<TargetingEntityProperty>();
        // The timer is registered even while spawnTimerEnabled is off; SpawnTick reads the flag at
        // each tick, so it can be switched during play.
        entity.RegisterTimer(new Entity.Timer("spawner", spawnTimerTickRate, SpawnTick, randomOffset: true));
    }

    public override void CatchEvent(string name)
    {
        switch (name)
        {
            case EntityEvents.Hurt when spawnOnHurt:
                SpawnObjects(GetTemplate(), spawnPerTickQuantity, force: false);
                break;
            case EntityEvents.Death when spawnRemainingOnDeath:
                SpawnObjects(GetTemplate(), totalSpawnQuantity, force: true);
                break;
            case EntityEvents.TargetInRange when targetingProperty is not null:
                targetNearby = true;
                target = targetingProperty.target;
                break;
            case EntityEvents.TargetLost:
                targetNearby = false;
                target = null;
                break;
        }
    }

    public void Spawn()
    {
        SpawnObjects(GetTemplate(), spawnPerTickQuantity, force: true);
    }

    /// <param name="force">Spawns even while the target is away.</param>
    public void SpawnObjects(Template? template, int count, bool force)
    {
        // Without a targeting property, spawning pays no regard to a target; with one, unforced
        // calls do nothing until TargetInRange has come.
        if (template is null || totalSpawnQuantity < 1 || (!force && SpawnOnlyIfTargetNearby && !targetNearby))
        {
            return;
        }

        // A stock of 3 asked for 5 gives 3 and falls to 0. The stock is reduced before anything is
        // instantiated, so a listener that spawns again draws only on the rest.
        count = Math.Clamp(count, 0, totalSpawnQuantity);
        totalSpawnQuantity -= count;
        for (var i = 0; i < count; i++)
        {
            Release(template.Instantiate(GetSpawnPosition() + GetSpawnRandomOffset(), GetParent()?.Owner));
        }
    }

    protected virtual Vector2 GetSpawnRandomOffset() => Vector2.Zero;

    protected virtual Vector2 GetSpawnPosition() => Transform.Position;

    /// <summary>
    /// Called once per batch, before any position is asked for. SpawnerAreaEntityPropertyBase
    /// relies on this order, as its position depends on the template just picked.
    /// </summary>
    protected abstract Template? GetTemplate();

    protected virtual Transform? GetParent() => spawnParent;

    private void SpawnTick()
    {
        if (spawnTimerEnabled)
        {
            SpawnObjects(GetTemplate(), spawnPerTickQuantity, force: false);
        }
    }

    private void Release(SceneObject spawned)
    {
        if (pushTowardsTargetOnSpawn && target.IsAlive())
        {
            // The kick grows with the distance from spawner to target: at strength 10, a target 3
            // units away gives a kick of length 30.
            spawned.GetInChildren<Body>()?.Kick(pushStrength * (target.Transform.Position - Transform.Position));
        }

        spawned.Get<MovingEntityProperty>()?.BaseSpeed = pushStrength;
        spawned.Get<HealthEntityProperty>()?.EnableProtection(protectionTime);
        OnObjectSpawned?.Invoke(spawned);
    }
}
