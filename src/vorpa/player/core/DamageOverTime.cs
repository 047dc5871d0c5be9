/*
 * Hurts whatever stands in a trigger area at a steady rhythm. The trigger callbacks only record
 * who comes and goes, and OnFixedUpdate does the hurting, so damage follows tickFrequency and not
 * the number of contacts. A hostile area holds one cat in PlayerToHurt, any other holds its prey
 * by collider in enemiesInRange. Damage is passed on to Player, through Hurt for the cat and
 * HurtEntity for the rest.
 */
namespace VorpaPlayer;

/// <summary>An area that hurts in ticks: the cat when its kind is <see cref="DamageType.toPlayer"/>, else enemies and barrels.</summary>
public class DamageOverTime : BehaviourWrapper
{
    public DamageType damageType;
    public bool infiniteLifespan;
    public float lifespan = 1.5f;
    public int tickDamage = 1;
    public float tickFrequency = 0.5f;

    private readonly Dictionary<Collider, Entity> enemiesInRange = [];

    /// <summary>Leavers are dropped at the next tick, since a tick's own kills make colliders leave.</summary>
    private readonly List<Collider> toBeRemoved = [];

    public EntityStats? ShooterEntityStats { get; set; }

    /// <summary>On whose behalf enemies are hurt. Without an owner they are not.</summary>
    public Player? PlayerWhoOwnsThisComponent { get; set; }

    public Player? PlayerToHurt { get; private set; }

    private float PrevDamageTick { get; set; }

    private bool IsHostile => damageType == DamageType.toPlayer;

    protected override void OnCreated()
    {
        Get<AudioSourceHelper>()?.DestroyAfter = infiniteLifespan ? 0 : lifespan;
    }

    protected override void AfterEnable()
    {
        if (!infiniteLifespan)
        {
            // The lifespan runs in game time and starts again whenever the area is enabled,
            // because its end switches the object off and does not destroy it.
            StartDelayedCoroutine(() => Owner.SetActive(false), lifespan, useUnscaledTime: false);
        }
    }

    protected override void OnDeactivated()
    {
        enemiesInRange.Clear();
        PlayerToHurt = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPrey(other))
        {
            return;
        }

        if (IsHostile)
        {
            PlayerToHurt = other.GetInParent<Player>();
        }
        else if (other.Get<EntityColliderHelper>()?.entity is { } entity)
        {
            // A collider that returns before the next tick is still queued as a leaver, and that
            // tick would drop it although it is inside.
            toBeRemoved.Remove(other);
            enemiesInRange[other] = entity;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPrey(other))
        {
            return;
        }

        if (IsHostile)
        {
            PlayerToHurt = null;
        }
        else
        {
            toBeRemoved.Add(other);
        }
    }

    protected override void OnFixedUpdate()
    {
        // With a tickFrequency of 0.5 and a tick at 10.0, a step at exactly 10.5 still waits.
        // Outside gameplay PrevDamageTick stays as it was.
        if (Time.Now <= PrevDamageTick + tickFrequency || MainManager.Instance.State != MainManager.GameState.Gameplay)
        {
            return;
        }

        PrevDamageTick = Time.Now;
        HurtEnemies();
        if (PlayerToHurt is { } cat)
        {
            var point = cat.Collider.ClosestPoint(Transform.Position);
            // Hurt ignores this tick if the shooter's group is still on cooldown; without shooter
            // stats there is no such check.
            cat.Hurt(point, damageType, ShooterEntityStats, tickDamage);
        }
    }

    private bool IsPrey(Collider other) => IsHostile ? other.Owner.Tag is Tags.Player : other.Owner.Tag is Tags.Enemy or Tags.Barrel;

    private void HurtEnemies()
    {
        foreach (var leaver in toBeRemoved)
        {
            enemiesInRange.Remove(leaver);
        }

        toBeRemoved.Clear();
        foreach (var (collider, entity) in enemiesInRange)
        {
            if (entity.IsAlive())
            {
                var point = collider.ClosestPoint(Transform.Position);
                PlayerWhoOwnsThisComponent?.HurtEntity(entity, point, damageType, tickDamage, showHurtExplosion: false);
            }
            else
            {
                // The dead are only queued here, because the dictionary is being enumerated; the
                // next tick forgets them.
                toBeRemoved.Add(collider);
            }
        }
    }
}
