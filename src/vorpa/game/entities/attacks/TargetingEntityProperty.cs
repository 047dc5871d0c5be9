/*
 * Polls on a timer whether the target is alive, in range and targetable and the entity is on
 * stage, and sends an event only when the answer changes. Prepare creates the one timer that
 * StopTargeting removes and ResumeTargeting registers again, so it has to run before either.
 */
namespace Vorpa;

/// <summary>Watches a target, and tells the entity's other behaviours when it comes and goes.</summary>
public class TargetingEntityProperty : EntityPropertyBase
{
    public const string TARGET_NEARBY_EVENTNAME = EntityEvents.TargetInRange;
    public const string TARGET_LOST_EVENTNAME = EntityEvents.TargetLost;

    public SceneObject? target;
    public float sightRange = 8;
    public float refreshRate = 0.1f;
    public bool targetPlayerAtStart = true;
    public bool flipObjectTowardsTarget = true;

    /// <summary>Keeps an enemy that the player cannot see from attacking.</summary>
    public bool triggerOnlyWithinCameraBounds = true;

    private Entity.Timer targetUpdateTimer = null!;
    private bool inRangeAlready;
    private Player player = null!;

    public bool IsTargeting => TargetInSight() && IsTargetTargetable();

    public Vector2 targetPos => target!.Transform.Position;

    public Vector2 selfPos => Transform.Position;

    /// <summary>
    /// Tests the entity's own position as a point; neither its size nor the target's place counts.
    /// </summary>
    private bool IsOnStage => !triggerOnlyWithinCameraBounds || CameraManager.MainCamera.GetOrthographicBounds().Contains(selfPos);

    public override void Prepare()
    {
        player = Player.GetPlayer().Require<Player>();
        targetUpdateTimer = new Entity.Timer("targeting", refreshRate, TargetUpdateTick, randomOffset: true);
        ResumeTargeting();
        if (targetPlayerAtStart)
        {
            TargetPlayer();
        }
    }

    public void TargetPlayer()
    {
        target = player.Owner;
    }

    public bool TargetInSight() => target.IsAlive() && Vector2.Distance(targetPos, selfPos) <= sightRange;

    /// <summary>
    /// Smoke and the player's own flag matter only when the target is the player.
    /// </summary>
    public bool IsTargetTargetable() => target != player.Owner || (player.IsTargetable && !player.IsInSmoke);

    public void StopTargeting()
    {
        entity.RemoveTimer(targetUpdateTimer);
        // With the timer gone no tick would report the loss, so it is sent from here.
        SetInRange(false);
    }

    public void ResumeTargeting()
    {
        entity.RegisterTimer(targetUpdateTimer);
    }

    private void TargetUpdateTick()
    {
        SetInRange(IsTargeting && IsOnStage);
        // Being in range also means that the target was just found alive, which targetPos relies
        // on.
        if (flipObjectTowardsTarget && inRangeAlready)
        {
            entity.Face(targetPos);
        }
    }

    private void SetInRange(bool inRange)
    {
        if (inRange != inRangeAlready)
        {
            // Set before the event goes out, so that a listener calling StopTargeting finds the
            // new state.
            inRangeAlready = inRange;
            entity.SendEvent(inRange ? TARGET_NEARBY_EVENTNAME : TARGET_LOST_EVENTNAME);
        }
    }
}
