namespace VorpaPlayer;

/// <summary>Sells the flight: the cat leans the way it is thrown, and kicks up dust where it lands hard.</summary>
public class FlightLooks : Component
{
    private const float FloorUpness = 0.5f;

    public Transform figure = null!;
    public ParticleEmitter dust = null!;
    public float leanPerSpeed = 1.1f;
    public float greatestLean = 24f;

    /// <summary>How quickly the lean follows the speed, per second.</summary>
    public float leanRate = 14f;

    /// <summary>A landing raises one puff for each multiple of this speed.</summary>
    public float speedPerPuff = 3.5f;

    private Body body = null!;

    protected override void OnCreated() => body = Require<Body>();

    protected override void OnDeactivated() => figure.LocalRotation = 0f;

    protected override void OnUpdate()
    {
        var lean = Math.Clamp(-body.Velocity.X * leanPerSpeed, -greatestLean, greatestLean);
        figure.LocalRotation = Maths.LerpAngle(figure.LocalRotation, lean, 1f - MathF.Exp(-leanRate * Time.Delta));
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (collision.Normal.Y > FloorUpness)
        {
            dust.Emit((int)(MathF.Abs(collision.RelativeVelocity.Y) / speedPerPuff));
        }
    }
}
