namespace VorpaPlayer;

/// <summary>An aim controller that follows one touch from start to end, and marks it on the screen with a ring and a knob.</summary>
public abstract class MarkerController : ControllerInputBase
{
    public bool showGizmos;

    /// <summary>The direction that counts as angle 0.</summary>
    public Vector2 circleBaseDir = -Vector2.UnitY;
    public float angleOffset;

    /// <summary>At -1 the aim is turned around, like a slingshot's.</summary>
    public float directionFactor = 1f;
    public Transform circleParent = null!;
    public Transform circleIndicator = null!;

    /// <summary>Whether a touch is being followed.</summary>
    protected bool activated;

    /// <summary>The point that the aim is measured from.</summary>
    protected Vector2 currentAxis;

    /// <summary>Where the finger was last seen, in the same space as <see cref="currentAxis"/>.</summary>
    protected Vector2 lastPos;

    public sealed override void OnTouchEventStartedAction(Vector2 position)
    {
        base.OnTouchEventStartedAction(position);
        player.StartCharging();
        SetActivated(true);
        BeginAim(position);
    }

    public sealed override void OnPositionChangedAction(Vector2 position, Vector2 previousPosition)
    {
        if (activated)
        {
            Aim(previousPosition);
        }
    }

    public sealed override void OnTouchEventEndedAction(Vector2 position)
    {
        if (!activated)
        {
            return;
        }

        // Aimed once more, so that the shell leaves the muzzle even when the last move and the release came together.
        Aim(position);
        SetActivated(false);
        player.StopAndResetGizmos();
        player.Fire(ChargeVector());
    }

    public override void ControllerShow()
    {
        base.ControllerShow();
        Transform.LocalScale = Vector2.One;
    }

    public override void ControllerHide()
    {
        base.ControllerHide();
        Transform.LocalScale = Vector2.Zero;
    }

    public override void OnReset() => SetActivated(false);

    protected abstract void BeginAim(Vector2 screenPoint);

    protected abstract void Aim(Vector2 screenPoint);

    protected abstract Vector2 ChargeVector();

    protected void RotateTowards(Vector2 push) => RotateAction?.Invoke(SignedAngle(circleBaseDir, push) - angleOffset);

    protected override void OnLateUpdate()
    {
        if (!activated)
        {
            return;
        }

        // A pause, a stun or a lost finger ends the touch without a release; a later one must not fire the old aim.
        if (!InputManager.Instance.TouchControllersEnabled || Input.Touches.IsEmpty)
        {
            SetActivated(false);
            player.StopCharging();
            return;
        }

        // Moves are reported a sample late, and not at all while a mouse goes straight up or down.
        Aim(Input.Touches[0].Position);
    }

    private void SetActivated(bool value)
    {
        activated = value;
        circleParent.Owner.SetActive(value && showGizmos);
        circleIndicator.Owner.SetActive(value && showGizmos);
    }
}
