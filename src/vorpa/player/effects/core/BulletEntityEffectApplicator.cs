namespace VorpaPlayer;

/// <summary>An applicator that rides on the cat's shells: on the direct hit, in the explosion, or both.</summary>
public class BulletEntityEffectApplicator : EntityEffectApplicator
{
    public bool appliesToExplosion = true;
    public bool appliesToBullet;
}
