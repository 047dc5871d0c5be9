namespace Vorpa;

public partial class MovingEntityProperty
{
    /// <summary>Less than this share of a step's way counts as not having moved.</summary>
    private const float ProgressAccuracy = 0.1f;

    /// <summary>Steps without progress before the goal is given up. On a route it must exceed <see cref="stayInPosition"/>.</summary>
    public int stuckInPosition;

    /// <summary>Physics steps spent at a goal before the next one.</summary>
    public int stayInPosition;

    /// <summary>Wander inside the waypoints' polygon, or around the start, instead of visiting them in order.</summary>
    public bool randomMovementEnabled = true;

    public float randomMovementOffset = 3;

    /// <summary>Offsets from <see cref="StartingPos"/>. A wanderer takes a single one as a place in the level.</summary>
    public List<Vector2> waypoints = [];

    public bool followInRangeEnabled;
    public float followRange = 4;
    public float minDistanceFromTargetToFollow = 1;

    private Vector2 nextPosition;
    private Vector2 axisPattern = Vector2.One;
    private Vector2 previousPos;

    /// <summary>Steps spent waiting at a goal and steps without progress, counted together.</summary>
    private int previousPosDuplicates;

    public Vector2 StartingPos { get; set; }

    public bool IsFollowingTarget { get; private set; }

    public int NextWaypointIndex { get; private set; }

    public SceneObject? FollowObject { get; set; }

    public float FollowRange => followRange * (isCoin ? CoinItemEntity.RangeModifier : 1);

    public float MinDistanceFromTargetToFollow => IsFollowingTarget ? minDistanceFromTargetToFollow : speed * Time.FixedDelta;

    public Vector2 NextPosition
    {
        get => nextPosition;
        set
        {
            nextPosition = value;
            if (flipSprite)
            {
                FlipSprite();
            }
        }
    }

    public static Vector2 ApplyAxisPattern(Vector2 position, Vector2 pattern) => position * pattern;

    public bool IsFollowObjectTargetable() => playerComponent.IsTargetable && !playerComponent.IsInSmoke;

    /// <summary>Heads for the cat if it can be followed.</summary>
    /// <returns>True when it cannot, and the route decides.</returns>
    public bool UpdateTargetData()
    {
        IsFollowingTarget = false;
        if (!followInRangeEnabled || !FollowObject.IsAlive())
        {
            return true;
        }

        var offset = FollowObject.Transform.Position - Transform.Position;
        if (offset.Length() >= FollowRange || !IsFollowObjectTargetable())
        {
            return true;
        }

        NextPosition = Transform.Position + ApplyAxisPattern(offset, axisPattern);
        moving = true;
        IsFollowingTarget = true;
        return false;
    }

    public void UpdateAxisPattern()
    {
        axisPattern = MovingAxes();
    }

    /// <summary>Moves on to the next goal once this one is reached and waited at, or has proved out of reach.</summary>
    public void SeekNextWaypoint(bool force)
    {
        if (force || !DistanceIsBigEnough(nextPosition, 1))
        {
            if (previousPosDuplicates <= stayInPosition)
            {
                previousPosDuplicates++;
            }
            else if (randomMovementEnabled)
            {
                previousPosDuplicates = 0;
                SeekRandomPosition();
            }
            else
            {
                previousPosDuplicates = 0;
                IncNextWaypointIndex();
                SetNextPosition();
                return;
            }
        }
        else if (!DistanceIsBigEnough(previousPos, ProgressAccuracy))
        {
            CountStuckStep();
        }

        previousPos = Transform.Position;
    }

    public void IncNextWaypointIndex()
    {
        if (waypoints.Count > 0)
        {
            NextWaypointIndex = (NextWaypointIndex + 1) % waypoints.Count;
        }
    }

    public void SetNextPosition()
    {
        if (waypoints.Count == 0)
        {
            moving = false;
        }
        else
        {
            NextPosition = StartingPos + waypoints[NextWaypointIndex % waypoints.Count];
        }
    }

    public void SeekRandomPosition()
    {
        var offset = QelRandom.RandomPointInArea(waypoints, 0);
        NextPosition = offset == Vector2.Zero
            ? RandomPointAround(waypoints.Count == 1 ? waypoints[0] : StartingPos)
            : StartingPos + offset;
        moving = true;
    }

    /// <summary>Whether a point lies further along the entity's axes than <paramref name="accuracy"/> steps of its way.</summary>
    public bool DistanceIsBigEnough(Vector2 point, float accuracy) =>
        ApplyAxisPattern(point - Transform.Position, MovingAxes()).Length() > ScaledSpeed * Time.FixedDelta * accuracy;

    private Vector2 MovingAxes() => moveType switch
    {
        MoveType.Ground => Vector2.UnitX,
        MoveType.Flying => Vector2.One,
        _ => Vector2.UnitY,
    };

    private void CountStuckStep()
    {
        if (fart)
        {
            animator?.SetTrigger(FartCue);
        }

        if (Time.Scale == 0)
        {
            return;
        }

        if (previousPosDuplicates <= stuckInPosition)
        {
            previousPosDuplicates++;
            return;
        }

        if (randomMovementEnabled)
        {
            SeekRandomPosition();
        }
        else
        {
            SeekNextWaypoint(force: true);
        }

        previousPosDuplicates = 0;
    }

    private Vector2 RandomPointAround(Vector2 center)
    {
        if (moveType == MoveType.Flying)
        {
            var share = Rng.Value;
            return center + new Vector2(share, 1 - share) * Rng.Range(-randomMovementOffset, randomMovementOffset);
        }

        // Walkers and crawlers change sides every time, so they pace.
        var axis = MovingAxes();
        var side = Vector2.Dot(nextPosition - center, axis) >= 0 ? -1 : 1;
        return center + axis * side * Rng.Range(0, randomMovementOffset);
    }
}
