namespace VorpaPlayer;

/// <summary>What the cat can do before any upgrade. Each pair runs from a tap to a full charge.</summary>
public class StartingPlayerStats : DataAssetBase
{
    public int startingHp = 300;
    public int minHitDamage = 5;
    public int maxHitDamage = 10;

    /// <summary>The damage at the rim of an explosion, whatever the charge.</summary>
    public int minExplosionDamageFromDistance = 1;
    public int minExplosionDamageFromCharge = 3;
    public int maxExplosionDamageFromCharge = 5;
    public float minPlayerBulletExplosionRadius = 0.5f;
    public float maxPlayerBulletExplosionRadius = 2f;
}
