namespace VorpaPlayer;

/// <summary>Keeps a boss from pressing the cat into the ground, which is hollow to physics and would never let it out again.</summary>
public class CrushGuard : Component
{
    /// <summary>A squeeze flips the cat to the far side of a surface at most. A longer move is the game placing it.</summary>
    private const float LongestPush = 3f;

    private Player cat = null!;
    private Vector2 lastFreePosition;

    protected override void OnCreated() => cat = Require<Player>();

    protected override void OnFixedUpdate()
    {
        var position = Transform.Position;
        if (Physics.OverlapPoint(position, Layers.AnyGround) is null)
        {
            lastFreePosition = position;
        }
        else if (cat.IsInPlay && Vector2.Distance(position, lastFreePosition) < LongestPush)
        {
            Transform.Position = lastFreePosition;
        }
    }
}
