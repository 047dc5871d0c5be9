namespace Vorpa;

/// <summary>A plain follower for a camera without a rig: chases the cat and leans the way it is moving.</summary>
public sealed class FollowCamera : Component
{
    public Vector2 movingOffset = new(1f, 1.7f);
    public Vector2 minPlayerSpeedToIncreaseOffset = new(1f, 0f);
    public Vector2 offsetIncreaseSpeed = new(2f, 0.3f);
    public Vector2 offsetDecreaseSpeed = new(0.3f, 0.3f);
    public float targetDirectionMagnitudeMultiplier = 20f;
    public float smooth = 5f;

    private Vector2 offset;
    private Body? targetBody;

    /// <summary>The next lean on one axis. It builds up in real time, so slow motion does not hold it back.</summary>
    public static float CalculateOffset(
        float offset,
        float velocity,
        float minSpeed,
        float increaseSpeed,
        float decreaseSpeed,
        float movingOffset)
    {
        var realStep = Time.FixedDelta / Time.Scale;
        return MathF.Abs(velocity) > minSpeed
            ? Maths.Lerp(offset, MathF.Sign(velocity) * movingOffset, realStep * increaseSpeed)
            : Maths.Lerp(offset, 0f, realStep * decreaseSpeed);
    }

    protected override void OnStart()
    {
        offset = Vector2.Zero;
        targetBody = Scenes.FindWithTag(Tags.Player)?.Get<Body>();
    }

    protected override void OnFixedUpdate()
    {
        if (!targetBody.IsAlive())
        {
            return;
        }

        for (var axis = 0; axis < 2; axis++)
        {
            offset[axis] = CalculateOffset(
                offset[axis],
                targetBody.Velocity[axis],
                minPlayerSpeedToIncreaseOffset[axis],
                offsetIncreaseSpeed[axis],
                offsetDecreaseSpeed[axis],
                movingOffset[axis]);
        }

        var interpVelocity = (targetBody.Transform.Position - Transform.Position) * targetDirectionMagnitudeMultiplier;
        Transform.Position += (interpVelocity * Time.FixedDelta + offset) * Maths.Clamp01(smooth);
    }
}
