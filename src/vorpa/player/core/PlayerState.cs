namespace VorpaPlayer;

/// <summary>What the cat is doing. In the first four it is in the player's hands.</summary>
public enum PlayerState
{
    GroundIdle,
    GroundAiming,
    AirIdle,
    AirAiming,
    Death,
    JumpInAnim,
    InLoading,
}
