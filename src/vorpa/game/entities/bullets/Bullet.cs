namespace Vorpa;

/// <summary>A pooled projectile: it flies under physics until something, or its age, makes it explode.</summary>
public abstract class Bullet : BehaviourWrapper
{
    public float bulletLife = 1.5f;

    /// <summary>Without one the bullet never explodes, not even of old age.</summary>
    public Template? explosion;

    /// <summary>Whether the picture, drawn pointing up, turns to point the way it flies.</summary>
    public bool rotateToVelocity;

    /// <summary>The most it turns in one frame.</summary>
    public float rotateFrameAngle = 15f;

    protected bool exploded;
    protected ShakeSource? impulseSource;

    private float creationTime;
    private Vector2 startingScale;

    public Body Body { get; private set; } = null!;

    public float DefaultGravityScale { get; private set; }

    public bool IsPlayerBullet { get; protected set; }

    public bool IsCrit { get; set; }

    public int HitDamage { get; set; }

    /// <summary>The damage at the explosion's rim.</summary>
    public float ExplosionMinDamage { get; set; }

    /// <summary>The damage at the explosion's centre.</summary>
    public int ExplosionMaxDamage { get; set; }

    /// <summary>The share of <see cref="ExplosionMaxDamage"/> that a direct hit adds. The explosion then spares whoever was hit.</summary>
    public float ExplosionDamageReductionInDirectHit { get; set; }

    public float ExplosionSizeMultiplier { get; set; } = 1f;

    public int EffectTickDamage { get; set; }

    public float EffectTickFrequency { get; set; }

    public float EffectLifespan { get; set; }

    public BulletAdditionalActionOnHit? BulletAdditionalActionOnHit { get; set; }

    /// <summary>The angle shown; not a number until the first turn after a reset.</summary>
    public float CurrentAngle { get; private set; } = float.NaN;

    public float NextAngle { get; private set; }

    protected int DirectHitDamage => HitDamage + (ExplosionDamageReductionInDirectHit * ExplosionMaxDamage).RoundToInt();

    /// <summary>Called on creation and by the pool; only the first call counts.</summary>
    public void Initialize()
    {
        if (Body != null)
        {
            return;
        }

        creationTime = Time.Now;
        impulseSource = Get<ShakeSource>();
        startingScale = Transform.LocalScale;
        Body = Require<Body>();
        Body.FreezeRotation = true;
        DefaultGravityScale = Body.GravityScale;
        AdditionalInitialize();
        Prepare();
    }

    /// <summary>Called by the pool at every hand-out, before the shooter fills the bullet in.</summary>
    public virtual void ResetBullet()
    {
        creationTime = Time.Now;
        exploded = false;
        Transform.LocalScale = startingScale;
        Body.Velocity = Vector2.Zero;
        CurrentAngle = float.NaN;
        AdditionalOnReset();
    }

    /// <summary>Launches the bullet with what the force does in one step, however slowly time runs.</summary>
    public void Shoot(Vector2 force)
    {
        if (rotateToVelocity)
        {
            Transform.Rotation = AngleFromUp(force);
        }

        Body.Kick(force);
    }

    public void DestroyBulletWithoutExplosion()
    {
        exploded = true;
        Owner.SetActive(false);
    }

    /// <summary>Returns the explosion, or nothing when the bullet has none or has exploded already.</summary>
    public virtual Explosion? ExplodeIfNeeded(SceneObject? objectThatGotHitByBullet = null, SceneObject? objectThatShotBullet = null)
    {
        if (exploded || explosion == null)
        {
            return null;
        }

        exploded = true;
        if (impulseSource != null)
        {
            TryToGenerateCameraShakeImpulse(impulseSource);
        }

        var blast = (Explosion)ObjectPoolingManager.Instance.GetMainComponent(explosion, Transform.Position);
        blast.ExplosionSizeMultiplier = ExplosionSizeMultiplier;
        blast.ObjectThatGotHitByBullet = objectThatGotHitByBullet;
        blast.MaxDamage = ExplosionMaxDamage;
        blast.MinDamage = ExplosionMinDamage;
        blast.IsCrit = IsCrit;
        AdditionalOnExplode(blast);
        Owner.SetActive(false);
        return blast;
    }

    protected virtual void TryToGenerateCameraShakeImpulse(ShakeSource source) => CameraManager.Instance.GenerateCameraShakeImpulse(source);

    protected virtual void AdditionalInitialize()
    {
    }

    protected virtual void Prepare()
    {
    }

    protected virtual void AdditionalOnReset()
    {
    }

    protected virtual void AdditionalUpdate()
    {
    }

    protected virtual void AdditionalOnExplode(Explosion blast)
    {
    }

    protected override void OnCreated() => Initialize();

    protected override void OnUpdate()
    {
        if (Time.Now >= creationTime + bulletLife)
        {
            ExplodeIfNeeded();
        }

        if (rotateToVelocity)
        {
            TurnToVelocity();
        }

        AdditionalUpdate();
    }

    private static float AngleFromUp(Vector2 direction) => direction == Vector2.Zero ? 0f : Maths.AngleBetween(90f, direction.Angle());

    private void TurnToVelocity()
    {
        NextAngle = AngleFromUp(Body.Velocity);
        if (float.IsNaN(CurrentAngle))
        {
            CurrentAngle = Transform.Rotation;
        }

        CurrentAngle = Maths.TurnTowards(CurrentAngle, NextAngle, rotateFrameAngle);
        Transform.Rotation = CurrentAngle;
    }
}
