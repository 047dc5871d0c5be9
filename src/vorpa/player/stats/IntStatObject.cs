namespace VorpaPlayer;

/// <summary>The asset of an <see cref="IntStat"/>.</summary>
public class IntStatObject : PlayerStatObject<IntStat, int, PermaStatPrice>
{
    public override int GetValue(int level) => startValue + level * value;
}
