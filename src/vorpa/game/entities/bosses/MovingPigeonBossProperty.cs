/*
 * Picks the boss's next perch and tweens it there in an arc. Prepare gathers the perches and takes
 * the nearest as the current one; after that MoveAlong advances the index, by one or by a random
 * number, and starts the jump.
 */
namespace Vorpa;

/// <summary>Leaps the pigeon boss from perch to perch.</summary>
public class MovingPigeonBossProperty : EntityPropertyBase
{
    public const string PerchTag = "Perch";

    /// <summary>
    /// PigeonBossEntity waits this long before it lands, so a change here moves the landing too.
    /// </summary>
    public float jumpDuration = 0.75f;

    /// <summary>The height of the arc.</summary>
    public float jumpPower = 10;

    public Ease jumpEase = Ease.InOutQuad;
    public bool moveToRandomWaypoint = true;

    /// <summary>Left empty, it takes every perch of the level.</summary>
    public List<SceneObject> waypoints = [];

    private int currentWaypointIndex;

    public override void Prepare()
    {
        if (waypoints.Count == 0)
        {
            waypoints = Scenes.FindAllWithTag(PerchTag);
        }

        Validate();
        // Without perches the index stays 0, and MoveToProperWaypoint never reads the list.
        if (waypoints.Count > 0)
        {
            var nearest = waypoints.MinObject(perch => Vector2.Distance(perch.Transform.Position, Transform.Position));
            currentWaypointIndex = waypoints.IndexOf(nearest);
        }
    }

    public void Validate()
    {
        if (waypoints.Count < 2)
        {
            Log.Error($"{Owner.Name} boss has less than two non-null possible waypoints!");
        }
    }

    /// <summary>With nowhere else to go, the boss jumps on the spot.</summary>
    public void MoveToProperWaypoint()
    {
        if (waypoints.Count < 2)
        {
            Move(Transform.Position);
        }
        else if (moveToRandomWaypoint)
        {
            MoveToOtherRandomWaypoint();
        }
        else
        {
            MoveToNextWaypoint();
        }
    }

    /// <summary>
    /// An offset of 0 would be the present perch, so the draw starts at 1.
    /// </summary>
    public void MoveToOtherRandomWaypoint() => MoveAlong(Rng.Range(1, waypoints.Count));

    public void MoveToNextWaypoint() => MoveAlong(1);

    public void Move(Vector2 target)
    {
        Tween.Jump(Transform, target, jumpPower, jumpDuration).Eased(jumpEase);
    }

    private void MoveAlong(int perchesAhead)
    {
        // Wraps past the end of the list: with 4 perches, index 3 and 2 ahead, 5 % 4 gives 1. The
        // list must not be empty, as a remainder by 0 throws.
        currentWaypointIndex = (currentWaypointIndex + perchesAhead) % waypoints.Count;
        Move(waypoints[currentWaypointIndex].Transform.Position);
    }
}
