/*
 * Supplies the base class with its one template and a place for each object: the entity's position
 * plus spawnOffset, scattered by up to randomOffsetX and randomOffsetY either way.
 */
namespace Vorpa;

/// <summary>Spawns one kind of object around its entity.</summary>
public class SpawnerEntityProperty : SpawnerEntityPropertyBase
{
    public Template? spawnTemplate;
    public float randomOffsetX = 3;
    public float randomOffsetY = 3;
    public Vector2 spawnOffset;

    protected override Vector2 GetSpawnRandomOffset() => Rng.InsideBox(new Vector2(randomOffsetX, randomOffsetY));

    protected override Vector2 GetSpawnPosition() => Transform.Position + spawnOffset;

    protected override Template? GetTemplate() => spawnTemplate;
}
