namespace Vorpa;

/// <summary>A blast on the cat's side: it hurts enemies, boxes and barrels.</summary>
public class PlayerExplosion : Explosion
{
    /// <summary>Puts the shell's status effects on the enemies in the blast.</summary>
    public MultipleEntityEffectsApplicatorsWrapper? applicatorsWrappers;

    /// <summary>Without one, as for a barrel's blast, the cat's bonuses do not count.</summary>
    public Player? PlayerWhoFiredExplosion { get; set; }

    /// <summary>The entity behind a collider, if it is one that the cat's shots can hurt.</summary>
    public static Entity? TargetOf(Collider collider)
    {
        return collider.Owner.Tag is Tags.Enemy or Tags.Box or Tags.Barrel ? collider.Get<EntityColliderHelper>()?.entity : null;
    }

    protected override void Prepare() => IsPlayerExplosion = true;

    protected override void OnExplosionReset()
    {
        PlayerWhoFiredExplosion = null;
        FeedbackHandler.Feedback(UserFeedbackType.CatExplosion, Transform.Position, explosionSound);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner == ObjectThatGotHitByBullet || TargetOf(other) is not { } entity || Reach(entity.Owner, other) is not { } point)
        {
            return;
        }

        var damage = CalculateDamage(point);
        if (PlayerWhoFiredExplosion is { } player)
        {
            player.HurtEntity(entity, point, DamageType.explosion, damage, playHurtSound: true, showHurtExplosion: false, IsCrit);
        }
        else
        {
            entity.Hurt(point, DamageType.explosion, damage, playHurtSound: true, showHurtExplosion: false, IsCrit);
        }
    }
}
