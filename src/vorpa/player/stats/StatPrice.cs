namespace VorpaPlayer;

/// <summary>The price of one level of a stat, worked out in place.</summary>
public abstract class StatPrice<TPrice>
    where TPrice : StatPrice<TPrice>
{
    public abstract TPrice RecalculatePrice(int upgradeLevelToBuy);
}
