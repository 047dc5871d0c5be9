namespace Vorpa;

/// <summary>The hub of anything that lives in a stage: it links the object's behaviours, takes its hits and orders its death.</summary>
public partial class Entity : BehaviourWrapper
{
    public const string bulletTag = Tags.Bullet;
    public const string explosionTag = "Explosion";
    public const string playerTag = Tags.Player;
    public const string doorTag = Tags.Door;

    /// <summary>The way the art faces when it is not mirrored.</summary>
    public Direction initialObjectDirection = Direction.right;

    /// <summary>The part that is mirrored to turn; without one the entity never turns.</summary>
    public Transform? flipableParent;

    /// <summary>Required of enemies and of anything with health; pickups go without.</summary>
    public EntityStats entityStats = null!;

    private readonly Dictionary<Type, Component?> components = [];

    /// <summary>The values serve as signs.</summary>
    public enum Direction
    {
        left = -1,
        right = 1,
        none = 0,
    }

    public ColorChangerAbstract? ColorChanger { get; private set; }

    public Animator? animator { get; private set; }

    public bool SpriteFlipIsFreezed { get; set; }

    public Direction GetFlipDirection { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on, however long the death takes to play.</summary>
    public bool IsDying { get; private set; }

    /// <summary>The component of that type on this object. The first answer is kept, even when it is none.</summary>
    public T? GetProperty<T>()
        where T : Component
    {
        if (!components.TryGetValue(typeof(T), out var component))
        {
            component = Get<T>();
            components[typeof(T)] = component;
        }

        return (T?)component;
    }

    public void UpdateAnimatorRef()
    {
        if (GetInChildren<EntityAnimatorHelper>() is { } helper)
        {
            animator = helper.Get<Animator>();
            ColorChanger = Get<ColorChangerAbstract>();
        }
    }

    /// <returns>Whether this hit was the killing one.</returns>
    public virtual bool Hurt(
        Vector2 contactPoint,
        DamageType damageType,
        int value,
        bool playHurtSound = true,
        bool showHurtExplosion = false,
        bool isCrit = false)
    {
        if (damageType == DamageType.range && !isCrit && RollBonusCrit())
        {
            var factor = GameManager.Instance.player.playerStats.GetFloatStatForMechanics(FloatStat.upgradeBazookaCritDamage);
            value = Maths.CeilToInt(value * factor);
            damageType = DamageType.crit;
            isCrit = true;
        }

        return GetProperty<HealthEntityProperty>() is { } health
            && health.Hurt(contactPoint, damageType, value, playHurtSound, showHurtExplosion, isCrit);
    }

    /// <summary>Starts the entity's death. Only the first call counts.</summary>
    public void Destroy()
    {
        if (IsDying)
        {
            return;
        }

        IsDying = true;
        OnDestroyAction(FinishDeath);
    }

    public void Flip(Direction direction)
    {
        if (direction == GetFlipDirection || flipableParent is null || SpriteFlipIsFreezed)
        {
            return;
        }

        GetFlipDirection = direction;
        if (GetProperty<FlipWithAnimationProperty>() is { } animation)
        {
            animation.TriggerFlipAnimation(direction, Mirror);
        }
        else
        {
            Mirror();
        }
    }

    public void Face(Vector2 point)
    {
        Flip(point.X > Transform.Position.X ? Direction.right : Direction.left);
    }

    protected override void OnCreated()
    {
        UpdateAnimatorRef();
    }

    protected override void OnStart()
    {
        Prepare();
    }

    protected virtual void Prepare()
    {
    }

    /// <summary>The entity's own end. It must run <paramref name="destroy"/>, at once or after an animation.</summary>
    protected virtual void OnDestroyAction(Action destroy)
    {
        if (entityStats is null)
        {
            Log.Error($"Tried to destroy {Owner.Name}, {Owner.Scene?.Name} entity which is missing its stats");
        }
        else
        {
            ReportKill(entityStats.entityGroup.ToString());
        }

        destroy();
    }

    protected static void ReportKill(params ReadOnlySpan<string> labels)
    {
        ChallengeManager.Instance.Feed(ChallengeManager.TaskActionType.EntityKilled, labels);
    }

    private bool RollBonusCrit() => MathUtils.RandomChance(GetStatModifier(EntityStatsModifiers.AdditionalBulletCritChance));

    private void FinishDeath()
    {
        SendEvent(EntityEvents.Death);
        Owner.Destroy();
    }

    private void Mirror()
    {
        var scale = flipableParent!.LocalScale;
        var sign = (int)GetFlipDirection * (int)initialObjectDirection;
        flipableParent.LocalScale = scale with { X = MathF.Abs(scale.X) * sign };
    }
}
