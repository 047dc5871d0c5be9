namespace Vorpa;

/// <summary>The numbers behind both stage rewards and upgrade prices, kept together so that they stay in step.</summary>
public sealed class PlayerRewardPriceBalancer : DataAssetBase
{
    /// <summary>Added to the reward's factor in every world after the tutorial.</summary>
    public float baseStageScRewardGainPerWorld;
    public float baseStageScRewardBaseGainPerWorld;
    public int baseStageScReward;

    /// <summary>How many won stages one level of a permanent upgrade is worth.</summary>
    public int numberOfWonStagesPerUpgrade;
    public int scIncreasePerStage;
    public int itemCurrencyIncreasePerLevel;

    public int GetStageReward(int worldIndex, int stageIndex)
    {
        var factor = baseStageScRewardBaseGainPerWorld + baseStageScRewardGainPerWorld * Math.Min(worldIndex, 1);
        return (factor * baseStageScReward).RoundToInt() + stageIndex * scIncreasePerStage;
    }
}
