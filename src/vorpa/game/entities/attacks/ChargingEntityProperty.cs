/*
 * Runs a chaser through a cycle of wind-up, rush and rest by driving its MovingEntityProperty.
 * Targeting events only set a flag; the fixed update starts the wind-up once that flag is set, the
 * rest is over and the mover is not frozen. The clip's events then call Charge, which lets the
 * mover go at a higher speed, and Rest, which restores the speed and sets the next start time.
 */
namespace Vorpa;

/// <summary>Makes a chaser stop, wind up and rush at its target. The clips time the rush, so ice holds it too.</summary>
public class ChargingEntityProperty : EntityPropertyBase
{
    private const string WindUpTrigger = "WindUp";
    private const string ChargeEvent = "Charge";
    private const string ChargeOverEvent = "ChargeOver";

    public float speedMultiplier = 3;
    public float restTime = 1;

    private MovingEntityProperty mover = null!;
    private bool targetNearby;
    private float readyAt;

    public override void Prepare()
    {
        mover = Require<MovingEntityProperty>();
        entity.RegisterEventAction(ChargeEvent, _ => Charge());
        entity.RegisterEventAction(ChargeOverEvent, _ => Rest());
    }

    public override void CatchEvent(string name)
    {
        if (name is EntityEvents.TargetInRange or EntityEvents.TargetLost)
        {
            targetNearby = name == EntityEvents.TargetInRange;
        }
    }

    protected override void OnFixedUpdate()
    {
        if (targetNearby && Time.Now >= readyAt && !mover.Freezed)
        {
            // Infinity bars another wind-up until Rest puts a real time here.
            readyAt = float.PositiveInfinity;
            mover.Freezed = true;
            animator?.SetTrigger(WindUpTrigger);
        }
    }

    private void Charge()
    {
        mover.Freezed = false;
        mover.MultiplySpeed(speedMultiplier);
    }

    private void Rest()
    {
        mover.ResetSpeed();
        readyAt = Time.Now + restTime;
    }
}
