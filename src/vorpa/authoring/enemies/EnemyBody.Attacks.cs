namespace Vorpa.Authoring;

public sealed partial class EnemyBody
{
    /// <summary>How many times its distance a lob would fly without the first unit, over which shots get no lift.</summary>
    private const float LobOvershoot = 1.15f;

    public ShootingEntityProperty Gun => Root.Require<ShootingEntityProperty>();

    /// <summary>Notices the cat within its sight, or within another range.</summary>
    public EnemyBody Watches(float? range = null, bool turns = true, bool fromOffScreen = false) => With(new TargetingEntityProperty
    {
        sightRange = range ?? Tuning.sightRange,
        flipObjectTowardsTarget = turns,
        triggerOnlyWithinCameraBounds = !fromOffScreen,
    });

    /// <summary>Fires straight, at the event of its "Shoot" clip. A near miss does half the damage.</summary>
    public EnemyBody Shoots(Template shot, AudioClipNames sound, Vector2 muzzle, float splash = 0.6f)
    {
        Entity.enemyType = EnemyEntity.EnemyType.Shooter;
        return With(new ShootingEntityProperty
        {
            bulletTemplate = shot,
            bulletSound = sound,
            shootFrom = Rig.Owner.Child("Muzzle", muzzle),
            fireRate = Tuning.attackInterval,
            bulletSpeed = Tuning.shotSpeed,
            bulletSpeedOffsetY = 1,
            bulletLifespan = shot.Prototype.Get<Bullet>()?.bulletLife ?? 0,
            bulletExplosionSizeMultiplier = splash,
            maxExplosionDamageFromDistance = Tuning.dmgRange / 2,
            bulletExplosionDamageReductionInDirectHit = 0,
        });
    }

    /// <summary>Lifts the shot just enough to come down on a target at its own height.</summary>
    public EnemyBody InAnArc()
    {
        var gravity = -Physics.Gravity.Y * Gun.bulletTemplate!.Prototype.Require<Body>().GravityScale;
        Gun.bulletSpeedOffsetY = 1 + 2 * Tuning.shotSpeed * Tuning.shotSpeed / (LobOvershoot * gravity);
        return this;
    }

    public EnemyBody InAFan(float spacing)
    {
        Gun.fanSize = Tuning.count;
        Gun.fanSpacing = spacing;
        return this;
    }

    /// <summary>Fires downwards whether or not there is a cat.</summary>
    public EnemyBody Blindly()
    {
        Gun.defaultTargets = [Gun.shootFrom!.Child("Below", -Vector2.UnitY)];
        return this;
    }

    /// <summary>Moves the muzzle to the end of a swivelling barrel.</summary>
    public EnemyBody FromTurret(string sprite, float length)
    {
        var turret = Gun.shootFrom!;
        turret.SetParent(Root, keepWorldPose: false);
        turret.Add(new SpriteRenderer { Sprite = Sprites.Get(sprite), SortingLayer = SortingLayers.Enemies, Order = -1 });
        turret.Add(new RotateTowards2D { offset = 90, rotateFrameAngle = 4 });
        Gun.shootFrom = turret.Child("Mouth", new Vector2(length, 0));
        return this;
    }

    public EnemyBody Charges(float speedMultiplier) => Chases()
        .Watches(Tuning.sightRange * 0.75f)
        .With(new ChargingEntityProperty { speedMultiplier = speedMultiplier, restTime = Tuning.attackInterval });

    /// <summary>Lets its young out one by one while the cat is near or when hit, and the rest when it bursts.</summary>
    public EnemyBody Hatches(EnemyKind young)
    {
        Entity.enemyType = EnemyEntity.EnemyType.Spawner;
        var nest = Brood(young, spread: 0.4f);
        nest.spawnTimerEnabled = true;
        nest.spawnOnHurt = true;
        nest.spawnTimerTickRate = Tuning.attackInterval;
        nest.OnObjectSpawned += _ => Entity.animator?.SetTrigger("Spawn");
        return Watches(turns: false);
    }

    public EnemyBody SplitsInto(EnemyKind young)
    {
        Brood(young, spread: 0.7f);
        return With(new SpawnedObjectMovementTypeInjection());
    }

    public SpawnerEntityProperty Brood(EnemyKind young, float spread) => Root.Add(new SpawnerEntityProperty
    {
        spawnTemplate = young.Normal,
        totalSpawnQuantity = Tuning.count,
        spawnPerTickQuantity = 1,
        spawnOnHurt = false,
        randomOffsetX = spread,
        randomOffsetY = spread,
        protectionTime = 0.3f,
        pushStrength = young.Ranks.normal.speed,
    });
}
