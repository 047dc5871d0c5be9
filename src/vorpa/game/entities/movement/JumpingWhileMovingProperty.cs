/*
 * Drives a hop as a cycle of four states: Idle, Jump, AirIdle, Land and back to Idle. OnUpdate
 * starts a hop when the walker moves and a landing when the ground is felt, while the ends of the
 * clips bring about the other two changes. It shares the Freezed flag with MovingEntityProperty,
 * which it sets for the length of the landing.
 */
namespace Vorpa;

/// <summary>Makes a walker hop along: crouch, leap, land, and again.</summary>
public class JumpingWhileMovingProperty : EntityPropertyBase
{
    public float jumpForce = 1500;
    public string jumpAnimationClipName = "";
    public string landAnimationClipName = "";
    public string jumpAnimationTrigger = "";
    public string landAnimationTrigger = "";

    /// <summary>The length of the crouch.</summary>
    public float jumpAddForceDelay = 0.25f;

    public AudioClipNames jumpSound = AudioClipNames.none;
    public GroundDetector groundDetector = null!;

    /// <summary>
    /// Starts in the air, so an entity must touch the ground and play its landing before its first
    /// hop.
    /// </summary>
    private JumpingEntityState state = JumpingEntityState.AirIdle;
    private Body body = null!;

    /// <summary>Where a hopping walker is in its hop.</summary>
    public enum JumpingEntityState
    {
        Idle,
        Jump,
        AirIdle,
        Land,
    }

    /// <summary>
    /// The entity must have a MovingEntityProperty: Validate, OnUpdate and the landing all use it
    /// without a null check.
    /// </summary>
    private MovingEntityProperty movingProperty => entity.GetProperty<MovingEntityProperty>()!;

    public override void Prepare()
    {
        body = GetInChildren<Body>()!;
        Validate();
    }

    public void Validate()
    {
        // A wrong move type is only logged; the hopping runs on regardless.
        if (movingProperty.moveType != MovingEntityProperty.MoveType.Ground)
        {
            Log.Error($"For JumpingWhileMovingProperty in {Owner.Name} MovingEntityProperty's moveType should be set as Ground.");
        }
    }

    /// <summary>
    /// The new state is stored for any pair, but only the two below start something. AirIdle and
    /// Idle are entered without further action.
    /// </summary>
    public void ChangeState(JumpingEntityState toState)
    {
        var from = state;
        state = toState;
        switch (from, toState)
        {
            case (JumpingEntityState.Idle, JumpingEntityState.Jump):
                animator?.SetTrigger(jumpAnimationTrigger);
                StartDelayedCoroutine(Leap, jumpAddForceDelay, useUnscaledTime: false);
                // This wait runs beside the one for the leap. The clip should outlast
                // jumpAddForceDelay, or AirIdle begins with the feet still on the ground and is
                // taken for a landing.
                entity.AfterClip(jumpAnimationClipName, () => ChangeState(JumpingEntityState.AirIdle));
                break;
            case (JumpingEntityState.AirIdle, JumpingEntityState.Land):
                animator?.SetTrigger(landAnimationTrigger);
                // Holds the walker until Recover; the same flag also keeps OnUpdate from starting
                // a hop.
                movingProperty.Freezed = true;
                entity.AfterClip(landAnimationClipName, Recover);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (state == JumpingEntityState.Idle && movingProperty is { moving: true, Freezed: false })
        {
            ChangeState(JumpingEntityState.Jump);
        }
        else if (state == JumpingEntityState.AirIdle && groundDetector.GroundCollisionDetected)
        {
            ChangeState(JumpingEntityState.Land);
        }
    }

    private void Leap()
    {
        body.Kick(new Vector2(0, jumpForce));
        SoundManager.Instance.PlayClipAt(jumpSound, Transform.Position);
    }

    private void Recover()
    {
        movingProperty.Freezed = false;
        ChangeState(JumpingEntityState.Idle);
    }
}
