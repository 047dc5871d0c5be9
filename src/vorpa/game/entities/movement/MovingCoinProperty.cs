/*
 * Flies a pickup towards the cat in fixed steps. UpdateTargetData decides whether to follow and
 * stores where the cat is, and Move goes towards that stored point. Looking happens only every
 * third step, so between looks the coin heads for where the cat was last seen. The trail is
 * switched to match Moving.
 */
namespace Vorpa;

/// <summary>Makes a pickup fly to the cat once it comes near.</summary>
public class MovingCoinProperty : EntityPropertyBase
{
    private const int StepsBetweenLooks = 3;

    public float followRange = 4;
    public SceneObject? trailParticles;
    public float speed = 5;

    /// <summary>Whether the cat can shake the coin off by leaving its range.</summary>
    public bool canGetLost;

    public float currentSpeed;
    public bool isAffectedBySlowDownPowerup;

    private SceneObject followObject = null!;

    public bool FollowInRangeEnabled { get; set; } = true;

    public bool Moving { get; set; }

    public bool Freezed { get; set; }

    public bool ParticlePlayed { get; private set; }

    public Vector2 NextPosition { get; private set; }

    /// <summary>
    /// Built from currentSpeed, which may be changed for a while; ResetSpeed brings it back to the
    /// base speed.
    /// </summary>
    public float CurrentSpeed => currentSpeed * (isAffectedBySlowDownPowerup ? Entity.EntityBaseSpeedMultiplier : 1);

    public float ScaledSpeed => Time.Scale * CurrentSpeed;

    public float FollowRange => followRange * CoinItemEntity.RangeModifier;

    public float BaseSpeed
    {
        get => speed;
        set => speed = currentSpeed = value;
    }

    /// <summary>A level holds many coins, so they take turns to look for the cat.</summary>
    public static bool IsTurnToLook(SceneObject coin) => (coin.Id + Time.FixedStepCount) % StepsBetweenLooks == 0;

    public override void Prepare()
    {
        followObject = Player.GetPlayer();
        NextPosition = Transform.Position;
        // A coin prepared within range of the cat starts moving without waiting for its turn to
        // look.
        UpdateTargetData();
        ShowTrail(false);
        ResetSpeed();
    }

    public void ResetSpeed()
    {
        currentSpeed = speed;
    }

    /// <returns>True when the coin is not following the cat.</returns>
    public bool UpdateTargetData()
    {
        var cat = followObject.Transform.Position;
        // A coin already on its way checks the distance only if it can get lost; otherwise it
        // follows however far the cat goes.
        var mustBeNear = canGetLost || !Moving;
        // The range itself is outside: at a range of 4, a cat exactly 4 away is not followed.
        if (!FollowInRangeEnabled || (mustBeNear && Vector2.Distance(Transform.Position, cat) >= FollowRange))
        {
            // Moving is left as it was, so a coin that loses the cat still flies on to the last
            // stored point.
            return true;
        }

        NextPosition = cat;
        Moving = true;
        return false;
    }

    public void Move()
    {
        Transform.Position = Maths.MoveTowards(Transform.Position, NextPosition, ScaledSpeed * Time.FixedDelta);
    }

    protected override void OnFixedUpdate()
    {
        // Freezing halts the looking and the trail's switching along with the movement.
        if (Freezed)
        {
            return;
        }

        if (Moving)
        {
            Move();
        }

        // Acts only on a change, so the particles are not started afresh at each step.
        if (Moving != ParticlePlayed)
        {
            ShowTrail(Moving);
        }

        // At step 2 the coin with id 7 looks, since 9 divides by 3, while the coin with id 8 waits
        // for step 4.
        if (IsTurnToLook(Owner))
        {
            UpdateTargetData();
        }
    }

    private void ShowTrail(bool shown)
    {
        ParticlePlayed = shown;
        if (shown)
        {
            SceneObjectUtils.PlayParticles(trailParticles);
        }
        else
        {
            SceneObjectUtils.StopParticles(trailParticles, ParticleStopBehavior.StopEmittingAndClear);
        }
    }
}
