namespace VorpaPlayer;

/// <summary>A trigger under the feet that knows whether they stand on something. Ground that can be cut does not count.</summary>
public class GroundDetector : Component
{
    /// <summary>Lets ground that can be cut count after all, for an enemy that must hop on it.</summary>
    public bool countsCuttableGround;

    /// <summary>One entry for each collider underfoot.</summary>
    private readonly List<TagThatCanBeGround> groundsTouching = [];

    /// <summary>The tags of what the cat can stand on.</summary>
    public enum TagThatCanBeGround
    {
        Ground,
        Barrel,
        Box,
        Shop,
    }

    public bool GroundCollisionDetected => groundsTouching.Count > 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (KindOf(other) is { } kind)
        {
            groundsTouching.Add(kind);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (KindOf(other) is { } kind)
        {
            groundsTouching.Remove(kind);
        }
    }

    private TagThatCanBeGround? KindOf(Collider collider) => collider.Owner.Tag switch
    {
        Tags.Ground => TagThatCanBeGround.Ground,
        Tags.DestroyableGround when countsCuttableGround => TagThatCanBeGround.Ground,
        Tags.Barrel => TagThatCanBeGround.Barrel,
        Tags.Box => TagThatCanBeGround.Box,
        Tags.Shop => TagThatCanBeGround.Shop,
        _ => null,
    };
}
