/*
 * Holds the cat's body, components and smoke count, and answers the engine's callbacks. OnCreated
 * gathers the components and records the gravity, material and scale that InitPlayer puts back for
 * a new run, so it must have run before InitPlayer. After that OnUpdate syncs the state with the
 * ground and ticks the timers, while collisions lead to clawing an enemy or sticking to a wall.
 * GetPlayer finds the cat for callers that hold no reference.
 */
namespace VorpaPlayer;

/// <summary>The cat. There is one for the whole process, reset for every run and placed anew in every stage.</summary>
public partial class Player : BehaviourWrapper
{
    private static readonly AppLocal<SceneObject?> playerStatic = new(() => null);

    public SceneObject skeletonObject = null!;
    public StartingPlayerStats playerStatsObject = null!;
    public PlayerStatsComponent playerStats = null!;
    public PlayerAnimation playerAnimation = null!;
    public GroundDetector groundDetector = null!;
    public AurasHolder aurasHolder = null!;
    public OnCollisionEntityEffectsApplicatorsHandler applicatorsHandler = null!;
    public ControllerInputHandler mainInputHandler = null!;
    public AmmoChallenge ammoChallenge = new();

    /// <summary>
    /// Ticked in every update and emptied by ResetHooks when a new run starts.
    /// </summary>
    private readonly List<Entity.Timer> timers = [];
    private float lastTimeCheck = -1f;
    private int inSmokes;

    private Body rigidbody = null!;
    private float defaultGravityScale = 1f;
    private PhysicsMaterial? defaultMaterial2D;
    private Vector2 defaultScale;

    public delegate void CollectedItemEvent(int amount);

    public delegate void OnEntityKilledEvent(EntityStats? killed);

    public delegate void OnHpChange(Player player);

    public static Camera MainCamera => CameraManager.MainCamera;

    public ControllerInputHandler InputHandler => mainInputHandler;

    public CapsuleCollider Collider { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public PlayerVisualEffectsComponent PlayerVisualEffectsComponent { get; private set; } = null!;

    /// <summary>The currencies gathered in this run.</summary>
    public TempInventory TempInventory { get; } = new();

    public Vector2 Velocity => rigidbody.Velocity;

    /// <summary>How many smoke clouds the cat is in.</summary>
    public int InSmokes
    {
        get => inSmokes;
        // An exit too many stops at 0; at -1 the next cloud would only bring the count to 0, and
        // IsInSmoke would miss it.
        set => inSmokes = Math.Max(value, 0);
    }

    public bool IsInSmoke => inSmokes > 0;

    public static SceneObject GetPlayer()
    {
        // Searches by tag again if nothing is remembered or the remembered object is gone, and
        // throws below if that finds nothing.
        if (!playerStatic.Value.IsAlive())
        {
            playerStatic.Value = Scenes.FindWithTag(Tags.Player);
        }

        return playerStatic.Value ?? throw new InvalidOperationException("There is no cat in the loaded scenes.");
    }

    public void RegisterTimer(Entity.Timer timer) => timers.Add(timer);

    /// <summary>
    /// Takes out all timers with that name, and does nothing if there are none.
    /// </summary>
    public void RemoveTimer(string name) => timers.RemoveAll(timer => timer.name == name);

    /// <summary>
    /// Relative to the recorded default: 0.5 on a default of 2 sets 1, and 0 lets the cat hang
    /// until RestoreGravity.
    /// </summary>
    public void SetGravity(float gravityScale) => rigidbody.GravityScale = defaultGravityScale * gravityScale;

    public void SetPhysicMaterial(PhysicsMaterial? material) => rigidbody.Material = material;

    /// <summary>Stops the cat dead and gives it back the run's gravity.</summary>
    public void WipeMovementForces()
    {
        rigidbody.Velocity = Vector2.Zero;
        rigidbody.AngularVelocity = 0f;
        RestoreGravity();
    }

    public static void PutFeedback(UserFeedbackType kind) => FeedbackHandler.Feedback(kind);

    protected override void OnCreated()
    {
        // Remembered now, because a search by tag does not find the cat while it is switched off between stages.
        playerStatic.Value = Owner;

        rigidbody = Require<Body>();
        defaultGravityScale = rigidbody.GravityScale;
        defaultMaterial2D = rigidbody.Material;
        defaultScale = Transform.LocalScale;

        Collider = Require<CapsuleCollider>();
        weaponEnergyBoostSpriteRenderer = weaponEnergyBoosterGizmo.Get<SpriteRenderer>();
        PlayerVisualEffectsComponent = Require<PlayerVisualEffectsComponent>();
        Animator = skeletonObject.Require<Animator>();
        playerAnimation.Prepare(this);
        // Needs the Animator set above, and fails right here if no length is found for the death
        // clip.
        deathAnimationLength = Animator.ClipLength(PlayerAnimation.DeathClip)!.Value;
    }

    protected override void OnUpdate()
    {
        // Comes before the timers, so that they act on a state that fits the ground.
        ChangeStateDependingOnGroundDetection();
        TimersUpdate();
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        var other = collision.Other.Owner;
        if (other.Tag == Tags.Enemy)
        {
            TryToClaw(other);
        }
        else if (ShouldGlueToWall && IsWall(other))
        {
            // Switches off the pull but leaves the velocity as it is.
            rigidbody.GravityScale = 0f;
        }
    }

    protected override void OnCollisionExit(in Collision collision)
    {
        if (ShouldGlueToWall && IsWall(collision.Other.Owner))
        {
            RestoreGravity();
        }
    }

    /// <summary>
    /// Goes by tag alone, so a floor with one of these tags counts too.
    /// </summary>
    private static bool IsWall(SceneObject other) => other.Tag is Tags.Ground or Tags.DestroyableGround;

    private void RestoreGravity() => rigidbody.GravityScale = playerStats.GetCustomStatValue(CustomStat.catGravity);

    private void TimersUpdate()
    {
        lastTimeCheck = Time.Now;
        Entity.Timer.TickAll(timers, lastTimeCheck);
    }
}
