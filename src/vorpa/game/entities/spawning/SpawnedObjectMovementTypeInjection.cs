namespace Vorpa;

/// <summary>Makes what a spawner brings forth move the way the spawner does.</summary>
public class SpawnedObjectMovementTypeInjection : Component
{
    private MovingEntityProperty.MoveType moveType;

    public void InjectGravity(SceneObject spawned)
    {
        spawned.Require<MovingEntityProperty>().moveType = moveType;
    }

    protected override void OnStart()
    {
        moveType = Require<MovingEntityProperty>().moveType;
        Require<SpawnerEntityProperty>().OnObjectSpawned += InjectGravity;
    }
}
