namespace Vorpa;

/// <summary>A pooled blast. For a moment it hurts whatever it can see, hardest at its centre; the rest is show.</summary>
public class Explosion : BehaviourWrapper
{
    /// <summary>Rays fan out from the direct line, so that a blast reaches round a corner but not through a wall.</summary>
    private static readonly float[] raycastsAxis = [0f, -15f, 15f, -30f, 30f, -45f, 45f, -60f, 60f, -90f, 90f];

    public float explosionObjectDeathTimer = 1.5f;

    /// <summary>How long the blast is dangerous.</summary>
    public float explosionColliderDeathTimer = 0.1f;
    public AudioClipNames explosionSound = AudioClipNames.enemyExplosion;

    private float explosionSizeMultiplier = 1f;
    private CircleCollider? circleCollider;
    private float startingCircleColliderRadius;
    private OnExplosionDestroyDestroyableGround? onExplosionDestroyDestroyableGround;
    private (int Max, float Min) templateDamage;

    /// <summary>Whom this blast has hurt already. Each collider of a target reports the blast, but one blast is one hit.</summary>
    private readonly HashSet<SceneObject> hurt = [];

    // Kept, because a fight sets off blasts many times a second.
    private Action? endReach;
    private Action? end;
    private Routine? reachTimer;
    private Routine? lifeTimer;

    public int MaxDamage { get; set; }

    public float MinDamage { get; set; }

    public bool IsCrit { get; set; }

    public bool IsPlayerExplosion { get; protected set; }

    /// <summary>Spared, having taken its share of the blast with the direct hit.</summary>
    public SceneObject? ObjectThatGotHitByBullet { get; set; }

    /// <summary>The object's scale, whatever its template's was.</summary>
    public float ExplosionSizeMultiplier
    {
        get => explosionSizeMultiplier;
        set
        {
            explosionSizeMultiplier = value;
            Transform.LocalScale = new Vector2(value);
            onExplosionDestroyDestroyableGround?.PlaceStamp();
        }
    }

    public float Range => (circleCollider?.Radius ?? 0f) * explosionSizeMultiplier;

    /// <summary>Called by the pool, once.</summary>
    public void Initialize()
    {
        Prepare();
        templateDamage = (MaxDamage, MinDamage);
        circleCollider = Get<CircleCollider>();
        startingCircleColliderRadius = circleCollider?.Radius ?? 0f;
        onExplosionDestroyDestroyableGround = Get<OnExplosionDestroyDestroyableGround>();
    }

    /// <summary>Called by the pool at every hand-out. What the new owner leaves unset is the template's.</summary>
    public void ResetExplosion()
    {
        (MaxDamage, MinDamage) = templateDamage;
        IsCrit = false;
        ObjectThatGotHitByBullet = null;
        hurt.Clear();
        ExplosionSizeMultiplier = explosionSizeMultiplier;
        onExplosionDestroyDestroyableGround?.ForgetCuts();

        if (circleCollider != null)
        {
            circleCollider.Enabled = true;
            circleCollider.Radius = startingCircleColliderRadius;
            endReach ??= () => circleCollider.Enabled = false;
            reachTimer = StartRoutine(Wait.Seconds(explosionColliderDeathTimer), endReach, reachTimer);
        }

        OnExplosionReset();
        end ??= () => Owner.SetActive(false);
        lifeTimer = StartRoutine(Wait.Seconds(explosionObjectDeathTimer), end, lifeTimer);
    }

    /// <summary>Where the blast reaches the collider, unless ground or another of the target's kind shields it.</summary>
    public Vector2? DirectCollision(Collider collider)
    {
        var origin = Transform.Position;
        var closest = collider.ClosestPoint(origin);
        var direct = (closest - origin).Normalized();
        if (direct == Vector2.Zero)
        {
            return closest;
        }

        var blockers = LayerMask.Of(collider.Owner.Layer) | Layers.AnyGround;
        foreach (var angle in raycastsAxis)
        {
            if (Physics.Raycast(origin, direct.Rotated(angle), Range, blockers) is { } hit && hit.Collider.Owner.IsWithin(collider.Owner))
            {
                Log.Info("CONGRATULATIONS - HIT!");
                return hit.Point;
            }
        }

        Log.Info("Rays didn't directly hit object:/");
        return null;
    }

    /// <summary>Where the blast reaches the target through this collider, unless it has hurt that target already.</summary>
    /// <remarks>Once it answers with a point, it takes the target as hurt.</remarks>
    protected Vector2? Reach(SceneObject target, Collider collider)
    {
        if (hurt.Contains(target) || DirectCollision(collider) is not { } point)
        {
            return null;
        }

        hurt.Add(target);
        return point;
    }

    public int CalculateDamage(Vector2 point)
    {
        var force = Maths.InverseLerp(Range, 0f, Vector2.Distance(Transform.Position, point));
        var damage = Maths.Lerp(MinDamage, MaxDamage, force);
        if (Log.Enabled)
        {
            Log.Info($"Explosion damage details: maxdmg: {MaxDamage} radius: {Range} explosionForce: {force} damage: {damage}");
        }

        return Maths.CeilToInt(damage);
    }

    protected virtual void Prepare()
    {
    }

    protected virtual void OnExplosionReset()
    {
    }
}
