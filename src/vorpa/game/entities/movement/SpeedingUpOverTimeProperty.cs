/*
 * Runs an endless routine that waits for its subject to move, ramps its current speed up, waits
 * for it to stop and resets the speed. Prepare picks the mover if the entity has one and otherwise
 * requires a coin. Both variants follow the same cycle.
 */
namespace Vorpa;

/// <summary>Makes a mover or a coin gather speed while it moves, and drops it again when it stops.</summary>
public class SpeedingUpOverTimeProperty : EntityPropertyBase
{
    public float maxSpeedMultiplier = 2;
    public float tweenTime = 1;
    public Ease easeType;

    public override void Prepare()
    {
        StartRoutine(Get<MovingEntityProperty>() is { } mover
            ? StartTweenOnMovementStart(mover)
            : StartTweenOnMovementStartCoin(Require<MovingCoinProperty>()));
    }

    private static IEnumerator StopTweenOnMovementStop(MovingEntityProperty mover, Tween ramp)
    {
        yield return Wait.Until(() => !mover.moving);
        // The ramp has to stop before the reset, or its next update would overwrite the base
        // speed.
        ramp.Stop();
        mover.ResetSpeed();
    }

    private static IEnumerator StopTweenOnMovementStopCoin(MovingCoinProperty coin, Tween ramp)
    {
        yield return Wait.Until(() => !coin.Moving);
        ramp.Stop();
        coin.ResetSpeed();
    }

    private IEnumerator StartTweenOnMovementStart(MovingEntityProperty mover)
    {
        // Loot has followInRangeEnabled off while it is held back, so its ramp does not start
        // during that delay.
        var setsOff = Wait.Until(() => mover.moving && mover.followInRangeEnabled);
        while (true)
        {
            yield return setsOff;
            yield return StopTweenOnMovementStop(mover, Ramp(mover.CurrentSpeed, mover.speed, speed => mover.CurrentSpeed = speed));
        }
    }

    private IEnumerator StartTweenOnMovementStartCoin(MovingCoinProperty coin)
    {
        var setsOff = Wait.Until(() => coin.Moving);
        while (true)
        {
            yield return setsOff;
            yield return StopTweenOnMovementStopCoin(coin, Ramp(coin.CurrentSpeed, coin.speed, speed => coin.currentSpeed = speed));
        }
    }

    /// <summary>
    /// The end value is fixed when the ramp starts: a base speed of 5 and a multiplier of 2 give
    /// 10.
    /// </summary>
    private Tween Ramp(float from, float baseSpeed, Action<float> setSpeed) =>
        Tween.Value(from, baseSpeed * maxSpeedMultiplier, tweenTime, setSpeed).Eased(easeType).BoundTo(Owner);
}
