/*
 * Holds the settings and state of a mover and runs its physics step. Prepare finds the player and
 * the body and sets the first goal. After that OnFixedUpdate turns the sprite, applies gravity,
 * moves towards the present goal and then picks the goal for the next step, either the cat or the
 * route. CurrentSpeed is the working speed that effects change, while speed is the base that
 * ResetSpeed returns to.
 */
namespace Vorpa;

/// <summary>Walks, crawls or flies an entity along its route, and after the cat when it comes near.</summary>
public partial class MovingEntityProperty : EntityPropertyBase
{
    private const string FartCue = "Fart";

    public bool moving = true;

    /// <summary>How many reasons there are to stand still. See <see cref="Freezed"/>.</summary>
    public int freezed;

    public MoveType moveType;
    public float speed = 5;
    public bool isAffectedBySlowDownPowerup = true;
    public bool flipSprite = true;

    /// <summary>Whether being stuck plays the animation that lets off <see cref="fartParticle"/>.</summary>
    public bool fart;

    public bool rotateToGround;
    public Template? fartParticle;

    private Player playerComponent = null!;
    private Body? body;
    private TargetingEntityProperty? targetingEntityProperty;
    private MovingEntitySnapshot? snapshot;
    private bool isCoin;

    /// <summary>What an enemy moves along: the ground, a wall on one side, or the air.</summary>
    public enum MoveType
    {
        Ground,
        WallLeft,
        Flying,
        WallRight,
    }

    public float CurrentSpeed { get; set; }

    public float BaseSpeed
    {
        get => speed;
        // Sets the working speed too, which discards a multiplier or ramp in progress.
        set => speed = CurrentSpeed = value;
    }

    public float ScaledSpeed => Time.Scale * CurrentSpeed * (isAffectedBySlowDownPowerup ? entity.GetSpeed() : 1);

    /// <summary>Writes are counted: each true must be matched by a false before the entity moves again.</summary>
    public bool Freezed
    {
        get => freezed > 0;
        // Write false only after a matching true. Two trues and one false leave the count at 1,
        // still frozen, while a stray false makes it -1, and the next true then reaches just 0,
        // which does not freeze.
        set => freezed += value ? 1 : -1;
    }

    private bool IsOnWall => moveType is MoveType.WallLeft or MoveType.WallRight;

    public override void Prepare()
    {
        FollowObject = Player.GetPlayer();
        playerComponent = FollowObject.Require<Player>();
        targetingEntityProperty = Get<TargetingEntityProperty>();
        // StartingPos must be known before SetNextPosition, which adds the waypoint offset to it,
        // and playerComponent before UpdateTargetData, which asks whether the cat can be targeted.
        StartingPos = Transform.Position;
        RegisterAnimationEvents();
        SetNextPosition();
        UpdateTargetData();
        UpdateAxisPattern();
        ResetSpeed();
        isCoin = Owner.Tag == Tags.Coin;
        body = GetInChildren<Body>();
    }

    public void PauseMovement()
    {
        // The pause ends when something sets moving again, which a cat coming into range or a
        // wanderer's next random goal does as well as ResumeMovement.
        moving = false;
    }

    public void ResumeMovement()
    {
        moving = true;
    }

    public void MultiplySpeed(float multiply)
    {
        moving = true;
        // Calls compound: doubling a speed of 5 twice gives 20, until ResetSpeed brings back 5.
        CurrentSpeed *= multiply;
    }

    public void ResetSpeed()
    {
        CurrentSpeed = speed;
    }

    public void Fart()
    {
        if (fartParticle is not null)
        {
            ObjectPoolingManager.Instance.GetPooledObject(fartParticle, Transform.Position + Vector2.UnitY);
        }
    }

    /// <summary>Remembers the settings before an effect changes them. A second call keeps the first snapshot.</summary>
    public void PrepareSnapshot()
    {
        snapshot ??= new MovingEntitySnapshot(this);
    }

    public void RevertSnapshot()
    {
        snapshot?.ApplyTo(this);
        // Cleared so that the next PrepareSnapshot records fresh settings.
        snapshot = null;
    }

    protected override void OnFixedUpdate()
    {
        // A missing targeting property yields null, which also passes this test, so such an entity
        // faces its goal.
        if (flipSprite && targetingEntityProperty?.TargetInSight() != true)
        {
            FlipSprite();
        }

        UpdateGravity();
        // Checked after gravity, so that a frozen crawler is still pulled to its wall.
        if (Freezed)
        {
            return;
        }

        if (moving)
        {
            Move();
        }

        if (isCoin)
        {
            if (MovingCoinProperty.IsTurnToLook(Owner))
            {
                // The result is ignored because a coin has no route to fall back on.
                UpdateTargetData();
            }
        }
        else if (UpdateTargetData())
        {
            // Runs even while moving is false, so the wait and stuck counts go on during a pause.
            SeekNextWaypoint(force: false);
        }
    }

    protected override void OnUpdate()
    {
        if (rotateToGround)
        {
            TiltToSurface();
        }
    }

    private void RegisterAnimationEvents()
    {
        // These names must match the events in the animations. MultiplySpeed is the one handler
        // that uses the event's number.
        entity.RegisterEventAction("PauseMovement", _ => PauseMovement());
        entity.RegisterEventAction(FartCue, _ => Fart());
        entity.RegisterEventAction("ResumeMovement", _ => ResumeMovement());
        entity.RegisterEventAction("ResumeMovementAndMultiply", MultiplySpeed);
    }

    /// <summary>The settings of a mover at one moment.</summary>
    private sealed class MovingEntitySnapshot(MovingEntityProperty source)
    {
        private readonly bool moving = source.moving;
        private readonly float speed = source.speed;
        private readonly bool isAffectedBySlowDownPowerup = source.isAffectedBySlowDownPowerup;
        private readonly bool flipSprite = source.flipSprite;
        private readonly MoveType moveType = source.moveType;
        private readonly int stuckInPosition = source.stuckInPosition;
        private readonly bool randomMovementEnabled = source.randomMovementEnabled;
        private readonly float randomMovementOffset = source.randomMovementOffset;
        private readonly bool followInRangeEnabled = source.followInRangeEnabled;
        /// <summary>
        /// Copied here and again in ApplyTo, so that edits to the mover's list do not reach the
        /// snapshot.
        /// </summary>
        private readonly Vector2[] waypoints = [.. source.waypoints];

        public void ApplyTo(MovingEntityProperty mover)
        {
            mover.moving = moving;
            // Goes through BaseSpeed, so CurrentSpeed returns to the base as well, not to a
            // multiplied value it had when the snapshot was taken.
            mover.BaseSpeed = speed;
            mover.isAffectedBySlowDownPowerup = isAffectedBySlowDownPowerup;
            mover.flipSprite = flipSprite;
            mover.moveType = moveType;
            mover.stuckInPosition = stuckInPosition;
            mover.randomMovementEnabled = randomMovementEnabled;
            mover.randomMovementOffset = randomMovementOffset;
            mover.followInRangeEnabled = followInRangeEnabled;
            mover.waypoints = [.. waypoints];
        }
    }
}
