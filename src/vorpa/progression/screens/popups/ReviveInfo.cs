namespace Vorpa;

/// <summary>What a revive costs.</summary>
public sealed class ReviveInfo : DataAssetBase
{
    public int reviveByAdCooldownInMinutes = 1440;
    public int reviveByHcPrice = 10;
}
