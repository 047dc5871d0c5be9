namespace Vorpa;

/// <summary>The shape of the hole that an explosion leaves.</summary>
public class StampObject : DataAssetBase
{
    /// <summary>The hole's outline, in a box of size 1 around the origin.</summary>
    public Vector2[] stampShape = [];

    /// <summary>The size of that box in the world, for an explosion of size 1.</summary>
    public Vector2 stampSize = Vector2.One;
}
