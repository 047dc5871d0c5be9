namespace Vorpa;

/// <summary>The enemy or boss that a stage's introduction presents.</summary>
public enum TierIntroType
{
    None,
    EnemyShooter,
    EnemyCucumber,
    EnemyHedgehog,
    EnemyDropper,
    EnemyWasp,
    BossPigeon,
    BossCucumber,
    EnemyBabyPigeon,
    EnemyZeppelin,
    EnemyCutecumber,
    EnemySnake,
}
