using System.Diagnostics.CodeAnalysis;

namespace Vorpa;

/// <summary>A shell from the cat's bazooka.</summary>
public class PlayerBullet : Bullet
{
    private static readonly AppLocal<float> gravity = new(() => 0f);

    /// <summary>Senses the ground, which the shell's solid collider would only bounce off.</summary>
    public Collider groundCollider = null!;
    public PlayerBulletEntityEffectsApplicatorsHandler applicatorsHandler = null!;
    public bool shouldExplodeOnGroundContact = true;

    /// <summary>Keeps the template's own gravity instead of taking the run's.</summary>
    public bool shouldUseBodyGravity;

    private Player? playerWhoShotBullet;
    private PhysicsMaterial? normalMaterial;

    // Kept, because a fan of shells explodes several times a second.
    private Action<EntityEffectApplicatorBase>? enterWrapper;

    /// <param name="bullet">The shell that hit.</param>
    /// <param name="enemy">Nothing when what was hit bears the enemy tag but is no enemy.</param>
    public delegate void OnPlayerBulletHitEnemy(PlayerBullet bullet, EnemyEntity? enemy);

    /// <summary>The gravity scale of all shells in this run. Unless a power-up says otherwise, they fly straight.</summary>
    public static float Gravity
    {
        get => gravity.Value;
        set => gravity.Value = value;
    }

    [AllowNull]
    public Player PlayerWhoShotBullet
    {
        get => playerWhoShotBullet ?? GameManager.Instance.player;
        set => playerWhoShotBullet = value;
    }

    public OnPlayerBulletHitEnemy? OnEnemyHitAction { get; set; }

    /// <summary>The velocity of the last frame: by the time a hit is reported, the bounce has changed the body's own.</summary>
    public Vector2 PreviousVelocity { get; private set; }

    public EnemyBulletDestroyer? BulletDestroyer { get; private set; }

    public bool BulletDestroyerActivated
    {
        get => BulletDestroyer?.Owner.ActiveSelf ?? false;
        set => BulletDestroyer?.Owner.SetActive(value);
    }

    public override void ResetBullet()
    {
        base.ResetBullet();
        if (!shouldUseBodyGravity)
        {
            Body.GravityScale = Gravity;
        }
    }

    public override Explosion? ExplodeIfNeeded(SceneObject? objectThatGotHitByBullet = null, SceneObject? objectThatShotBullet = null)
    {
        var blast = base.ExplodeIfNeeded(objectThatGotHitByBullet, objectThatShotBullet);
        if (blast is PlayerExplosion playerBlast)
        {
            var shooter = PlayerWhoShotBullet;
            playerBlast.PlayerWhoFiredExplosion = shooter;
            playerBlast.applicatorsWrappers?.applicators =
                shooter.playerStats.PlayerBulletApplicatorsHandlerModel.GetCopyOfApplicatorsToUseByExplosion();
        }

        return blast;
    }

    public void OnEntityHit(in Collision collision, Entity entity)
    {
        var position = Transform.Position;
        var contactPoint = collision.Other.ClosestPoint(position);
        PlayerWhoShotBullet.HurtEntity(entity, contactPoint, DamageType.range, DirectHitDamage, isCrit: IsCrit);
        applicatorsHandler.TryToDoForEachApplicator(entity, (target, applicator) => applicator.OnEnter(target, position));
        ExplodeIfNeeded(collision.Other.Owner);
    }

    protected override void AdditionalInitialize()
    {
        BulletDestroyer = GetInChildren<EnemyBulletDestroyer>(includeInactive: true);
        normalMaterial = Body.Material;
    }

    protected override void Prepare()
    {
        IsPlayerBullet = true;
        groundCollider.IsTrigger = true;
        BulletDestroyerActivated = false;
    }

    protected override void AdditionalOnReset() => Body.Material = normalMaterial;

    protected override void AdditionalUpdate() => PreviousVelocity = Body.Velocity;

    protected override void AdditionalOnExplode(Explosion blast)
    {
        enterWrapper ??= wrapper => wrapper.OnApplicatorsHandlerEnter(applicatorsHandler);
        applicatorsHandler.DoForEachApplicatorWrapper(enterWrapper);
        applicatorsHandler.SpawnAllObjectsToSpawnOnExplosion(Transform.Position);
    }

    protected override void TryToGenerateCameraShakeImpulse(ShakeSource source)
    {
        CameraManager.Instance.GenerateCameraShakeImpulseWithPossibleCooldown(source);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        var other = collision.Other.Owner;
        if (exploded || other.Tag is Tags.Player or Tags.Bumper or Tags.Ground)
        {
            return;
        }

        if (PlayerExplosion.TargetOf(collision.Other) is not { } entity)
        {
            ExplodeIfNeeded();
            return;
        }

        OnEntityHit(collision, entity);
        if (other.Tag == Tags.Enemy)
        {
            OnEnemyHitAction?.Invoke(this, entity as EnemyEntity);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = other.Owner.Tag;
        var setsItOff = tag == Tags.DestroyableGround || (tag == Tags.Ground && shouldExplodeOnGroundContact);
        if (setsItOff && groundCollider.IsTouching(other))
        {
            ExplodeIfNeeded();
        }
    }
}
