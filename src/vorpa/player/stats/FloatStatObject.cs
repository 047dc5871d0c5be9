namespace VorpaPlayer;

/// <summary>The asset of a <see cref="FloatStat"/>.</summary>
public class FloatStatObject : PlayerStatObject<FloatStat, float, PermaStatPrice>
{
    public override float GetValue(int level) => startValue + level * value;
}
