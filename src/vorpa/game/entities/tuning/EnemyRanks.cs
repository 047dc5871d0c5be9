namespace Vorpa;

/// <summary>An ordinary enemy's tuning at both its ranks.</summary>
public class EnemyRanks : DataAssetBase
{
    public EnemyTuning normal = null!;
    public EnemyTuning elite = null!;
}
