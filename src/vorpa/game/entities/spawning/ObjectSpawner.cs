namespace Vorpa;

/// <summary>Makes an object at a point every so often, up to a limit.</summary>
public class ObjectSpawner : BehaviourWrapper
{
    public Transform spawnPoint = null!;

    /// <summary>Must carry an <see cref="ObjectSpawnerObjectCounter"/>.</summary>
    public Template objectToSpawn = null!;

    public float spawnInterval = 1;
    public int spawnLimit = 10;

    /// <summary>Whether the limit counts the living, so that the dead are replaced.</summary>
    public bool continuousSpawning = true;

    public bool spawnFromStart = true;

    private int spawnedNumber;
    private Routine? spawningCoroutine;

    public bool SpawningEnabled { get; private set; }

    public void EnableSpawning()
    {
        spawningCoroutine ??= StartRepeatingCoroutine(Spawn, spawnInterval);
        SpawningEnabled = true;
    }

    public void DisableSpawning()
    {
        StopRoutine(spawningCoroutine);
        spawningCoroutine = null;
        SpawningEnabled = false;
    }

    public void Spawn()
    {
        if (spawnedNumber >= spawnLimit || !(spawnFromStart || SpawningEnabled))
        {
            return;
        }

        var spawned = objectToSpawn.Instantiate(spawnPoint.Position);
        spawned.Transform.Rotation = spawnPoint.Rotation;
        spawned.Require<ObjectSpawnerObjectCounter>().SetSpawner(this);
        spawnedNumber++;
    }

    public void ObjectDeath()
    {
        if (continuousSpawning)
        {
            spawnedNumber--;
        }
    }

    protected override void OnStart()
    {
        if (spawnFromStart)
        {
            EnableSpawning();
        }
    }
}
