namespace Vorpa;

/// <summary>The pace of the cucumber's fight. Times are in seconds, and each pair runs from least to most.</summary>
public class CucumberBossTuning : EnemyTuning
{
    public Vector2 idleTime;
    public float dashDuration;
    public float chargingDuration;
    public float volleyInterval;

    /// <summary>On the shooting force of the area that the boss is in.</summary>
    public Vector2 forceMultiplier;

    /// <summary>Degrees outwards from straight up.</summary>
    public Vector2 tilt;
}
