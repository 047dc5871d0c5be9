namespace VorpaPlayer;

/// <summary>Slows whatever is in a zone, bosses too.</summary>
public class SlowEntityEffect : ZoneEntityEffect
{
    public float additionalSlowOnEnemy = 0.5f;

    protected override Entity.EntityStatsModifiers Stat => Entity.EntityStatsModifiers.AdditionalSpeedMultiplier;

    protected override float Amount => -additionalSlowOnEnemy;
}
