/*
 * Turns the finger's offset from a centre point, in world units, into an aim angle, a gizmo update
 * and, on release, a shot. The centre is joystickStartPos, and PlaceThumb measures from it on
 * every move. When following is enabled and the finger strays too far, the FollowFinger routine
 * draws the centre after it. Release, show and hide all go through Recentre, which stops that
 * routine and puts the parts back at joystickParent.
 */
namespace VorpaPlayer;

/// <summary>A thumbstick that appears under the finger, and whose ring can trail after it.</summary>
public class JoystickControllerInput : ControllerInputBase
{
    /// <summary>
    /// The thumb is drawn this far from the ring whatever the length of the drag; only the charge
    /// depends on that length.
    /// </summary>
    private const float ThumbDistance = 2f;

    /// <summary>Where the parts rest between touches.</summary>
    public Transform joystickParent = null!;
    public Transform joystickRange = null!;
    public Transform joystickCenter = null!;
    public Transform? joystickDebugRange;
    public Transform? joystickDebugCenter;
    public Vector2 joystickBaseDir = -Vector2.UnitY;

    public bool followingEnabled;
    public bool followingVisible;
    public float followRange = 4f;
    public float followSpeed = 16f;
    public bool showDebugRange;

    /// <summary>The charge of one world unit of deflection.</summary>
    public float chargePerUnit = 1f;

    /// <summary>
    /// The centre that aim and charge are measured from. It can part from the drawn ring when
    /// followingVisible is off.
    /// </summary>
    private Vector2 joystickStartPos;
    private Vector2 joystickTargetPos;
    private Vector2 joystickCenterLocalPos;
    private Vector2 velocity;
    private Routine? joystickFollowCoroutine;

    public override void OnTouchEventStartedAction(Vector2 position)
    {
        base.OnTouchEventStartedAction(position);
        player.StartCharging();

        var thumb = ScreenToWorldPosition(position);
        // Sets the centre behind the finger, against the present aim, so a touch begins already
        // deflected along that aim. With a direction of (1, 0) and a finger at (5, 0), the centre
        // is (3, 0).
        joystickStartPos = thumb - Maths.Direction(player.InputHandler.ObjectRotation) * ThumbDistance;
        joystickTargetPos = joystickStartPos;
        joystickCenterLocalPos = Vector2.Zero;
        velocity = Vector2.Zero;
        PlaceParts(joystickStartPos, thumb);
    }

    public override void OnPositionChangedAction(Vector2 position, Vector2 previousPosition)
    {
        var finger = ScreenToWorldPosition(previousPosition);
        PlaceThumb(finger);
        // Measured from where the centre is heading, not from where it is, so a chase under way is
        // not restarted by every move. The new target lies ThumbDistance, 2 units, behind the
        // finger, so followRange has to stay above that.
        if (followingEnabled && Vector2.Distance(finger, joystickTargetPos) >= followRange)
        {
            joystickCenterLocalPos = joystickCenter.Position - joystickRange.Position;
            joystickTargetPos = finger - joystickCenterLocalPos;
            joystickFollowCoroutine?.Stop();
            joystickFollowCoroutine = StartRoutine(FollowFinger());
        }
    }

    public override void OnTouchEventEndedAction(Vector2 position)
    {
        var finger = ScreenToWorldPosition(position);
        PlaceThumb(finger);
        Recentre();
        player.StopAndResetGizmos();
        // Recentre moves only the drawn parts, so joystickStartPos still holds the centre of this
        // touch. A release 3 units away at a chargePerUnit of 1 fires with a vector of length 3.
        player.Fire((finger - joystickStartPos) * chargePerUnit);
    }

    public override void ControllerShow()
    {
        base.ControllerShow();
        SetPartsShown(true);
    }

    public override void ControllerHide()
    {
        base.ControllerHide();
        SetPartsShown(false);
    }

    private void SetPartsShown(bool shown)
    {
        joystickRange.Owner.SetActive(shown);
        joystickCenter.Owner.SetActive(shown);
        joystickDebugRange?.Owner.SetActive(shown && showDebugRange);
        joystickDebugCenter?.Owner.SetActive(shown && showDebugRange);
        Recentre();
    }

    private void Recentre()
    {
        // A routine left running would pull the parts away from their resting place again.
        joystickFollowCoroutine?.Stop();
        PlaceParts(joystickParent.Position, joystickParent.Position);
        tutorAnim?.Transform.Position = joystickParent.Position;
    }

    private void PlaceParts(Vector2 ring, Vector2 thumb)
    {
        joystickRange.Position = ring;
        joystickCenter.Position = thumb;
        joystickDebugRange?.Position = ring;
        joystickDebugCenter?.Position = thumb;
    }

    private void PlaceThumb(Vector2 finger)
    {
        var deflection = finger - joystickStartPos;
        joystickCenter.Position = joystickRange.Position + deflection.Normalized() * ThumbDistance;
        // A finger exactly on the centre has no direction, and SignedAngle then yields 0, the same
        // as a push along joystickBaseDir.
        RotateAction?.Invoke(Maths.Wrap(SignedAngle(joystickBaseDir, deflection), 360f));
        player.UpdateGizmosOnControllerChange(player.Transform.Position + deflection, 1f, deflection.Length() * chargePerUnit);
    }

    private IEnumerator FollowFinger()
    {
        // The time allowed is fixed at the start: 8 units at a followSpeed of 16 take half a
        // second.
        var endTime = Time.RealNow + Vector2.Distance(joystickStartPos, joystickTargetPos) / followSpeed;
        while (Time.RealNow < endTime)
        {
            var timeLeft = endTime - Time.RealNow;
            MoveRing(Maths.SmoothDamp(joystickStartPos, joystickTargetPos, ref velocity, timeLeft, followSpeed, Time.Delta));
            yield return null;
        }

        // Smoothing may stop short of the target when time runs out, so the last step lands on it
        // exactly.
        MoveRing(joystickTargetPos);
    }

    private void MoveRing(Vector2 position)
    {
        joystickStartPos = position;
        if (followingVisible)
        {
            joystickRange.Position = position;
        }

        // This sum is the finger's position when the chase began. As the centre closes in, the
        // deflection shrinks towards ThumbDistance, and the charge shown shrinks with it.
        PlaceThumb(joystickTargetPos + joystickCenterLocalPos);
        joystickDebugRange?.Position = position;
        joystickDebugCenter?.Position = position + joystickCenter.Position - joystickRange.Position;
    }
}
