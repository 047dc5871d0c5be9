namespace Vorpa;

/// <summary>Tells the <see cref="ObjectSpawner"/> that made an entity of its death.</summary>
public class ObjectSpawnerObjectCounter : EntityPropertyBase
{
    private ObjectSpawner? spawner;

    public void SetSpawner(ObjectSpawner parent)
    {
        spawner = parent;
    }

    public override void CatchEvent(string name)
    {
        if (name == EntityEvents.Death)
        {
            spawner?.ObjectDeath();
        }
    }
}
