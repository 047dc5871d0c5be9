namespace Vorpa;

/// <summary>Stops the following camera from looking ahead while the cat is all but still.</summary>
public sealed class VirtualCameraFollow : CameraModifier
{
    public Body? playerBody;

    private CameraFraming framingComponent = null!;
    private float lookaheadTimeCached;
    private bool isSlow;

    private static float SlowSqrVelocity => CurrentSettings.slowSqrVelocity;

    public override void ResetComponent()
    {
        // A stage ends with the cat at rest; without this, its look-ahead of 0 would be kept for good.
        SetSlow(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        framingComponent = Require<VirtualCamera>().Framing;
    }

    protected override void OnUpdate()
    {
        if (playerBody is not null && GameManager.Prepared)
        {
            SetSlow(playerBody.Velocity.LengthSquared() < SlowSqrVelocity);
        }
    }

    private void SetSlow(bool slow)
    {
        if (slow == isSlow)
        {
            return;
        }

        isSlow = slow;
        if (slow)
        {
            lookaheadTimeCached = framingComponent.LookaheadTime;
        }

        framingComponent.LookaheadTime = slow ? 0f : lookaheadTimeCached;
    }
}
