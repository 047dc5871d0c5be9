namespace Vorpa;

/// <summary>Fires pooled shots at the target that the entity has in sight, or else at a round of fixed ones.</summary>
public class ShootingEntityProperty : EntityPropertyBase
{
    private const string ShootEvent = "Shoot";

    /// <summary>Shots are lobbed higher the further the target is, up to this distance.</summary>
    private const float MaxLiftDistance = 10;

    public bool autoFire = true;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 1;

    /// <summary>The animator trigger of the wind-up.</summary>
    public string animationName = "Shoot";

    /// <summary>Whether the shot waits for the clip's event instead of leaving with the trigger.</summary>
    public bool animationEventTrigger = true;

    public List<SceneObject> defaultTargets = [];
    public Template? bulletTemplate;
    public AudioClipNames bulletSound = AudioClipNames.none;
    public float bulletSpeed = 5;
    public float bulletLifespan = 1.5f;

    /// <summary>The distance at which the lift would equal the speed; 1 for no lift at all.</summary>
    public float bulletSpeedOffsetY = 20;

    /// <summary>How many bullets one shot fans out into, and the degrees between them.</summary>
    public int fanSize = 1;

    public float fanSpacing;
    public SceneObject? shootFrom;
    public float offsetX;
    public float offsetY;
    public float minExplosionDamageFromDistance = 0.01f;
    public int maxExplosionDamageFromDistance = 1;
    public float bulletExplosionDamageReductionInDirectHit = 0.5f;
    public float bulletExplosionSizeMultiplier = 1;

    private SceneObject? target;
    private bool targetOverride;

    /// <summary>The last place aimed at; a shot that was already winding up when its target left goes there.</summary>
    public Vector2 ShotTarget { get; private set; }

    public Vector2 TargetPosition => target.IsAlive() ? target.Transform.Position : ShotTarget;

    public int BulletDamage =>
        entity.Modified(entity.entityStats.dmgRange, Entity.EntityStatsModifiers.AdditionalRangeDamageMultiplier);

    /// <summary>The force that brings a bullet of mass 1 up to speed in one step.</summary>
    public float BulletSpeed => bulletSpeed / Time.NormalFixedDelta * EnemyBullet.BulletSpeed;

    public override void Prepare()
    {
        entity.RegisterEventAction(ShootEvent, _ => ShootTarget());
        if (autoFire)
        {
            entity.RegisterTimer(new Entity.Timer("shooting", fireRate, ShootTick, randomOffset: true));
        }

        SetNextTarget();
    }

    public override void CatchEvent(string name)
    {
        switch (name)
        {
            case EntityEvents.TargetInRange:
                targetOverride = true;
                target = entity.GetProperty<TargetingEntityProperty>()?.target;
                break;
            case EntityEvents.TargetLost:
                targetOverride = false;
                ShotTarget = TargetPosition;
                SetNextTarget();
                break;
        }
    }

    public void SetNextTarget()
    {
        if (targetOverride)
        {
            return;
        }

        if (defaultTargets.Count == 0)
        {
            target = null;
            return;
        }

        defaultTargets.Add(defaultTargets[0]);
        defaultTargets.RemoveAt(0);
        target = defaultTargets[0];
    }

    public void ShootTarget()
    {
        var force = GetForceVector();
        for (var i = 0; i < fanSize; i++)
        {
            ShootWithForce(force.Rotated((i - (fanSize - 1) / 2f) * fanSpacing));
        }

        SetNextTarget();
    }

    public Vector2 GetBulletPos()
    {
        var facing = entity.flipableParent is null ? 1 : (int)entity.GetFlipDirection;
        return (shootFrom ?? Owner).Transform.Position + new Vector2(facing * offsetX, offsetY);
    }

    public Vector2 GetForceVector()
    {
        ShotTarget = TargetPosition;
        var toTarget = ShotTarget - GetBulletPos();
        var lift = Maths.InverseLerp(1, bulletSpeedOffsetY, Math.Clamp(toTarget.Length(), 1, MaxLiftDistance));
        return (toTarget.Normalized() + Vector2.UnitY * lift) * BulletSpeed;
    }

    public void ShootWithForce(Vector2 force)
    {
        if (bulletTemplate is null)
        {
            return;
        }

        var shot = ObjectPoolingManager.Instance.GetMainComponent(bulletTemplate, GetBulletPos());
        FeedbackHandler.Feedback(UserFeedbackType.EnemyBullet, Transform.Position, bulletSound);
        switch (shot)
        {
            case EnemyBullet bullet:
                Load(bullet);
                bullet.Shoot(force);
                break;
            case DamageOverTime area:
                area.ShooterEntityStats = entity.entityStats;
                area.PlayerWhoOwnsThisComponent = null;
                area.tickDamage = entity.entityStats.dmgRange;
                break;
        }
    }

    private void ShootTick()
    {
        if (!target.IsAlive())
        {
            return;
        }

        animator?.SetTrigger(animationName);
        if (!animationEventTrigger)
        {
            ShootTarget();
        }
    }

    private void Load(EnemyBullet bullet)
    {
        bullet.HitDamage = BulletDamage;
        bullet.ExplosionMinDamage = minExplosionDamageFromDistance;
        bullet.ExplosionMaxDamage = maxExplosionDamageFromDistance;
        bullet.ExplosionDamageReductionInDirectHit = bulletExplosionDamageReductionInDirectHit;
        bullet.ExplosionSizeMultiplier = bulletExplosionSizeMultiplier;
        bullet.IsCrit = false;
        bullet.bulletLife = bulletLifespan;
        bullet.ShooterEntityStats = entity.entityStats;
        bullet.BulletAdditionalActionOnHit = entity.GetProperty<BulletAdditionalActionOnHit>();
    }
}
