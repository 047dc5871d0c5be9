/*
 * Turns the current goal, nextPosition, into movement for one physics step. Move picks the way of
 * travelling from the body and moveType: without a body the transform itself is shifted, walkers
 * and crawlers get a new velocity, and flyers are moved by position. Each way does nothing once
 * the goal is nearer than MinDistanceFromTargetToFollow. Crawlers also depend on UpdateGravity,
 * which replaces normal gravity with a pull towards their wall.
 */
namespace Vorpa;

public partial class MovingEntityProperty
{
    /// <summary>The share of an outside push that a flyer keeps from one step to the next.</summary>
    private static readonly Vector2 ScaleVactor = new(0.8f, 0.8f);

    private const float FlyerRestSpeed = 0.5f;
    private const float TurnPullDown = 0.4f;
    private const float SurfaceReach = 5;
    private const float SureFootedFallSpeed = 0.9f;
    private const float FootingLostPerFallSpeed = 1 / 3f;
    private const float LeastFooting = 0.75f;

    private Vector2 TowardsSurface => moveType switch
    {
        MoveType.WallLeft => -Vector2.UnitX,
        MoveType.WallRight => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    public void FlipSprite()
    {
        var toGoal = nextPosition - Transform.Position;
        // On a wall, up and down stand in for right and left. TiltToSurface turns a part on the
        // right wall by 90 degrees, so its right side points up, and on the left wall by -90, so
        // it points down.
        var facesRight = moveType switch
        {
            MoveType.WallRight => toGoal.Y > 0,
            MoveType.WallLeft => toGoal.Y <= 0,
            _ => toGoal.X > 0,
        };
        entity.Flip(facesRight ? Entity.Direction.right : Entity.Direction.left);
    }

    /// <summary>A crawler falls towards its wall.</summary>
    public void UpdateGravity()
    {
        if (body is not null && IsOnWall)
        {
            body.GravityScale = 0;
            body.AddForce(TowardsSurface * -Physics.Gravity.Y * body.Mass * body.Mass);
        }
    }

    public void Move()
    {
        var toGoal = nextPosition - Transform.Position;
        if (body is null)
        {
            Glide(toGoal);
        }
        else if (moveType == MoveType.Ground)
        {
            Walk(body, toGoal.X);
        }
        else if (IsOnWall)
        {
            Crawl(body, toGoal.Y);
        }
        else
        {
            Fly(body, toGoal);
        }
    }

    /// <summary>The share of its speed that a mover keeps while it falls.</summary>
    private static float Footing(float verticalVelocity)
    {
        // Falling at 1.2 gives a slip of 0.3 and a footing of 0.9. From a fall speed of 1.65 the
        // floor of 0.75 holds, and rising costs nothing.
        var slip = MathF.Max(0, -verticalVelocity - SureFootedFallSpeed);
        return MathF.Max(LeastFooting, 1 - slip * FootingLostPerFallSpeed);
    }

    /// <summary>
    /// Zero counts as positive, so the result can be multiplied into a speed without cancelling it.
    /// </summary>
    private static int SignOf(float value) => value >= 0 ? 1 : -1;

    private void Glide(Vector2 toGoal)
    {
        if (toGoal.Length() >= MinDistanceFromTargetToFollow)
        {
            Transform.Position += toGoal.Limited(ScaledSpeed * Time.FixedDelta);
        }
    }

    private void Walk(Body body, float toGoal)
    {
        if (MathF.Abs(toGoal) < MinDistanceFromTargetToFollow)
        {
            return;
        }

        var velocity = body.Velocity;
        var turnsWhileRising = SignOf(toGoal) != SignOf(velocity.X) && velocity.Y > 0;
        // A walker that turns round while rising is pulled down, so it does not sail on upwards:
        // at a scaled speed of 5 its vertical velocity becomes -2.
        body.Velocity = new Vector2(
            SignOf(toGoal) * ScaledSpeed * Footing(velocity.Y),
            turnsWhileRising ? -TurnPullDown * ScaledSpeed : velocity.Y);
    }

    private void Crawl(Body body, float toGoal)
    {
        if (MathF.Abs(toGoal) >= MinDistanceFromTargetToFollow)
        {
            body.Velocity = new Vector2(0, SignOf(toGoal) * ScaledSpeed * Footing(body.Velocity.X));
        }
    }

    private void Fly(Body body, Vector2 toGoal)
    {
        var push = Vector2.Abs(body.Velocity);
        // A push of (2, 0) fades by a fifth per step until it is about 0.42, and the step after
        // that clears it.
        body.Velocity *= push.X > FlyerRestSpeed || push.Y > FlyerRestSpeed ? ScaleVactor : Vector2.Zero;

        var step = ScaledSpeed * Time.NormalFixedDelta;
        var distance = toGoal.Length();
        if (distance > step && distance >= MinDistanceFromTargetToFollow)
        {
            body.MoveTo(body.Position + toGoal.Normalized() * step);
        }
    }

    private void TiltToSurface()
    {
        if (entity.flipableParent is { } part
            && moveType != MoveType.Flying
            && Physics.Raycast(Transform.Position, TowardsSurface, SurfaceReach, Layers.AnyGround) is { } hit)
        {
            // A floor's normal points up at 90 degrees, which leaves the part upright. Without a
            // hit the last tilt stays.
            part.Rotation = hit.Normal.Angle() - 90;
        }
    }
}
