namespace Vorpa;

/// <summary>A box in a level where spawned enemies may appear.</summary>
public class SpawnArea : Component
{
    /// <summary>Half the box's size.</summary>
    public Vector2 radius;

    public SpawnAreaType type;

    /// <summary>Which enemies an area takes: any, flyers only, or walkers only.</summary>
    public enum SpawnAreaType
    {
        any,
        flying,
        ground,
    }

    public bool IsMatching(SpawnAreaType other) => type == SpawnAreaType.any || type == other;

    public bool IsMatching(MovingEntityProperty.MoveType other) =>
        IsMatching(other == MovingEntityProperty.MoveType.Flying ? SpawnAreaType.flying : SpawnAreaType.ground);

    public Vector2 GetRandomSpawnPos() => Transform.Position + Rng.InsideBox(radius);
}
