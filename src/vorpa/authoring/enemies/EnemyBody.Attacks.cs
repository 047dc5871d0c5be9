namespace Vorpa.Authoring;

public sealed partial class EnemyBody
{
    /// <summary>How many times its distance a lob would fly without the first unit, over which shots get no lift.</summary>
    private const float LobOvershoot = 1.15f;

    private const float BristleRange = 3.5f;

    public ShootingEntityProperty Gun => Root.Require<ShootingEntityProperty>();

    /// <summary>Notices the cat within its sight, or within another range.</summary>
    public EnemyBody Watches(float? range = null, bool turns = true, bool fromOffScreen = false) => With(new TargetingEntityProperty
    {
        sightRange = range ?? Tuning.sightRange,
        flipObjectTowardsTarget = turns,
        triggerOnlyWithinCameraBounds = !fromOffScreen,
    });

    /// <summary>Fires straight, at the event of its "Shoot" clip. A near miss does half the damage.</summary>
    public EnemyBody Shoots(Template shot, AudioClipNames sound, Vector2 muzzle)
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
            bulletExplosionSizeMultiplier = Tuning.blastSize,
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

    public EnemyBody InAFan()
    {
        Gun.fanSize = Tuning.count;
        Gun.fanSpacing = Tuning.fanSpacing;
        return this;
    }

    /// <summary>Fires downwards whether or not there is a cat.</summary>
    public EnemyBody Blindly()
    {
        Gun.defaultTargets = [Gun.shootFrom!.Child("Below", -Vector2.UnitY)];
        return this;
    }

    /// <summary>Moves the muzzle to the end of a swivelling barrel, which glows at the clip's "Glow" event.</summary>
    public EnemyBody FromTurret(string sprite, float length)
    {
        var turret = Gun.shootFrom!;
        turret.SetParent(Root, keepWorldPose: false);
        var barrel = turret.Add(new SpriteRenderer { Sprite = Sprites.Get(sprite), SortingLayer = SortingLayers.Enemies, Order = -1 });
        turret.Add(new RotateTowards2D { offset = 90, rotateFrameAngle = 4 });
        Gun.shootFrom = turret.Child("Mouth", new Vector2(length, 0));

        var glow = turret.Add(new SpriteColorChanger
        {
            sprite = barrel,
            useStartColor = true,
            startColor = Palette.Magenta,
            ease = Ease.OutFlash,
            duration = 0.8f,
        });
        Entity.RegisterEventAction("Glow", _ => glow.AnimateColor());

        // The barrel is no part of the rig, and would stay clean on a chilled or poisoned body.
        var skin = Root.Require<SkeletonColorChanger>();
        skin.OnColorChanged += () => glow.ChangeEndColor(skin.endColor, priority: 1);
        return this;
    }

    public EnemyBody Charges() => Chases()
        .Watches(Tuning.sightRange * 0.75f)
        .With(new ChargingEntityProperty { speedMultiplier = Tuning.chargeSpeedMultiplier, restTime = Tuning.attackInterval });

    public EnemyBody Stuns() => With(new EnemyStunBulletAdditionalActionOnHit { stunTime = Tuning.stunTime });

    /// <summary>Runs at the cat ever faster, and lights its fuse once the blast would reach.</summary>
    public EnemyBody BlowsUp(Template blast, AudioClipNames fuseSound) => Chases()
        .With(new SpeedingUpOverTimeProperty
        {
            maxSpeedMultiplier = Tuning.chargeSpeedMultiplier,
            tweenTime = 1.5f,
            easeType = Ease.InQuad,
        })
        .Watches(Tuning.blastSize * 0.8f)
        .With(new FuseEntityProperty { explosion = blast, explosionSizeMultiplier = Tuning.blastSize, fuseSound = fuseSound });

    /// <summary>For an enemy that hurts by touch alone: it plays its "Warn" clip when the cat comes close.</summary>
    public EnemyBody Bristles() => Watches(BristleRange, turns: false).With(new WarningEntityProperty());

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
