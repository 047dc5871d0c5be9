namespace VorpaPlayer;

/// <summary>Sells the flight: the cat leans the way it is thrown, kicks up dust where it lands, and then levels its bazooka.</summary>
public class FlightLooks : Component
{
    /// <summary>1 while the cat sits on something, even on soft ground, which its ground detector does not feel.</summary>
    public const string SittingParameter = "sitting";

    private const float FloorUpness = 0.5f;
    private const float SittingSpeed = 2f;

    /// <summary>Contacts are reported by physics step, and some frames have none.</summary>
    private const float ContactMemory = 0.05f;

    public ParticleEmitter dust = null!;
    public float leanPerSpeed = 1.1f;
    public float greatestLean = 24f;

    /// <summary>How quickly the cat and its bazooka ease towards their poses, per second.</summary>
    public float easingRate = 14f;

    /// <summary>A landing raises one puff for each multiple of this speed.</summary>
    public float speedPerPuff = 3.5f;

    private Player cat = null!;
    private float onFloorUntil;

    private Transform Figure => cat.skeletonObject.Transform;

    protected override void OnCreated() => cat = Require<Player>();

    protected override void OnDeactivated() => Figure.LocalRotation = 0f;

    protected override void OnUpdate()
    {
        var blend = 1f - MathF.Exp(-easingRate * Time.Delta);
        var lean = Math.Clamp(-cat.Velocity.X * leanPerSpeed, -greatestLean, greatestLean);
        Figure.LocalRotation = Maths.LerpAngle(Figure.LocalRotation, lean, blend);

        var isSitting = Time.Now < onFloorUntil && cat.Velocity.Length() < SittingSpeed;
        cat.Animator.SetInteger(SittingParameter, isSitting ? 1 : 0);
        if (isSitting && cat.IsInPlay && !cat.IsAiming)
        {
            cat.LevelWeapon(blend);
        }
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (collision.Normal.Y > FloorUpness)
        {
            dust.Emit((int)(MathF.Abs(collision.RelativeVelocity.Y) / speedPerPuff));
        }
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        if (collision.Normal.Y > FloorUpness)
        {
            onFloorUntil = Time.Now + ContactMemory;
        }
    }
}
