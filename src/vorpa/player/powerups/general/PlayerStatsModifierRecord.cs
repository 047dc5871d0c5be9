namespace VorpaPlayer;

/// <summary>An amount that a power-up adds to one stat modifier.</summary>
public class PlayerStatsModifierRecord
{
    public PlayerStatsModifier statType;
    public float statValue;
}
