namespace VorpaPlayer;

/// <summary>One upgrade, for callers that do not care whether its stat is an int or a float.</summary>
public abstract class PlayerStatsUnifier
{
    protected PlayerStatsUnifier(IntStat stat) => IntStat = stat;

    protected PlayerStatsUnifier(FloatStat stat) => FloatStat = stat;

    public IntStat? IntStat { get; }

    public FloatStat? FloatStat { get; }

    public abstract int GetUpgradeCurrentLevel();

    public abstract string GetUpgradeValueForMechanicsToString();

    public abstract string GetUpgradeCurrentValueForDisplayToString();

    public abstract string GetUpgradeValueForDisplayToString(int level);

    public abstract void IncrementStat();

    public abstract void ResetUpgrade();

    public abstract PermaStatPrice GetUpgradeCurrentPrice();

    public abstract PermaStatPrice GetUpgradePrice(int level);

    /// <summary>The stat's name, which is also its key in the save.</summary>
    public override string ToString() => Match(stat => stat.ToString(), stat => stat.ToString());

    protected T Match<T>(Func<IntStat, T> ofInt, Func<FloatStat, T> ofFloat)
    {
        if (IntStat is { } intStat)
        {
            return ofInt(intStat);
        }

        return ofFloat(FloatStat ?? throw new InvalidOperationException("PlayerStatsUnifier - no stat has been initialized!"));
    }
}
