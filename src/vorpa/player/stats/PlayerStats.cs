/*
 * Holds one asset for each value of the enumeration and answers for its level, value and price.
 * The constructor fills every gap, so the later methods can index the dictionary without a check
 * for any defined stat. Prices come separately: SetStatPrices has to run before a price is asked
 * for.
 */
namespace VorpaPlayer;

/// <summary>Every stat of one enumeration, with its level and price. The assets are shared with other tables, not copied.</summary>
public class PlayerStats<TStat, TValue, TAsset, TPrice>
    where TStat : struct, Enum
    where TValue : struct
    where TAsset : PlayerStatObject<TStat, TValue, TPrice>, new()
    where TPrice : StatPrice<TPrice>
{
    private readonly Dictionary<TStat, TAsset> stats = [];

    public PlayerStats(IEnumerable<TAsset> assets, StringToIntDictionary savedLevels)
    {
        foreach (var asset in assets)
        {
            // On a duplicate the first asset stays, and the second is left untouched.
            if (!stats.TryAdd(asset.type, asset))
            {
                Log.Error($"Stat already in stats: {asset.type}");
                continue;
            }

            // Writes into the shared asset, so building another table over the same assets also
            // resets the levels seen through this one.
            asset.PermLevel = savedLevels.GetValue(asset.type.ToString());
            asset.TempLevel = 0;
        }

        foreach (var stat in Enum.GetValues<TStat>())
        {
            if (!stats.ContainsKey(stat))
            {
                stats[stat] = new TAsset { type = stat };
                Log.Error($"Missing stat in playerStats of type: {stat}");
            }
        }
    }

    public void SetStatPrices(IReadOnlyDictionary<TStat, TPrice> prices)
    {
        foreach (var (stat, price) in prices)
        {
            if (stats.TryGetValue(stat, out var asset))
            {
                asset.price = price;
            }
        }
    }

    public void IncTempStat(TStat stat) => stats[stat].TempLevel++;

    public void ResetTempStat(TStat stat) => stats[stat].TempLevel = 0;

    public int GetStatLevel(TStat stat) => stats[stat].Level;

    public TValue GetStatValue(TStat stat, int level) => stats[stat].GetValue(level);

    public TValue GetStatCurrentValue(TStat stat) => GetStatValue(stat, GetStatLevel(stat));

    /// <summary>The price of the level after <paramref name="level"/>. The next question about this stat overwrites it.</summary>
    public TPrice GetStatPrice(TStat stat, int level)
    {
        var price = stats[stat].price ?? throw new InvalidOperationException($"{stat} has not been given a price.");
        // The price is asked for by the level to buy, so a stat at level 0 gets the price of level
        // 1.
        return price.RecalculatePrice(level + 1);
    }

    public TPrice GetStatCurrentPrice(TStat stat) => GetStatPrice(stat, GetStatLevel(stat));

    /// <summary>The permanent levels by stat name, as the save keeps them.</summary>
    public StringToIntDictionary GetListPerma()
    {
        var levels = new StringToIntDictionary();
        foreach (var stat in Enum.GetValues<TStat>())
        {
            // Levels lent by power-ups are left out, so they do not reach the save.
            levels[stat.ToString()] = stats[stat].PermLevel;
        }

        return levels;
    }
}
