namespace Vorpa;

/// <summary>The pace of the pigeon's fight. Times are in seconds.</summary>
public class PigeonBossTuning : EnemyTuning
{
    /// <summary>The shortest and the longest rest between steps.</summary>
    public Vector2 idleTime;

    public float seriesDuration;
    public float jumpDuration;
    public float jumpHeight;

    /// <summary>How many one summons brings.</summary>
    public int chicks;
}
