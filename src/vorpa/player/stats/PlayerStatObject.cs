namespace VorpaPlayer;

/// <summary>One permanent stat: how it grows with its level, and the level it stands at.</summary>
public abstract class PlayerStatObject<TStat, TValue, TPrice> : DataAssetBase
    where TStat : struct, Enum
    where TValue : struct
    where TPrice : StatPrice<TPrice>
{
    public TStat type;

    /// <summary>The gain per level.</summary>
    public TValue value;
    public TValue startValue;

    [NotStored]
    public TPrice? price;

    /// <summary>Levels bought in the upgrades shop.</summary>
    public int PermLevel { get; set; }

    /// <summary>Levels lent by power-ups for this run.</summary>
    public int TempLevel { get; set; }

    public int Level => PermLevel + TempLevel;

    public void SetValue(TValue newValue) => value = newValue;

    public abstract TValue GetValue(int level);
}
