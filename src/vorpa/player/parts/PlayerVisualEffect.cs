namespace VorpaPlayer;

/// <summary>One of the looks that power-ups put on the cat.</summary>
public class PlayerVisualEffect(PlayerVisualEffect.PlayerEffectFX playerEffectType) : VisualEffectAbstract
{
    public readonly PlayerEffectFX playerEffectType = playerEffectType;

    /// <summary>The looks that power-ups and their moments give the cat.</summary>
    public enum PlayerEffectFX
    {
        LastChance,
        Berserker,
        MadCat,
        FireNova,
        CatsheeShriek,
        SnowFlakes,
        ShieldBroke,
        ShieldCharging,
        SharpShooter1,
        SharpShooter2,
        SharpShooter3,
        SharpShooter4,
        SharpShooter5,
        SharpShooter6,
    }
}
