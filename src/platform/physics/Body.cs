namespace Vorpa.Platform;

/// <summary>Moves its object by physics. The colliders on and below the object are its shape; setting the transform teleports it.</summary>
public sealed partial class Body : Component
{
    private const float AngularDamping = 0.05f;

    private Vector2 velocity;
    private Vector2 force;
    private Vector2? destination;
    private bool simulated = true;

    public BodyKind Kind { get; set; }

    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = Checked(value);
    }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Mass { get; set; } = 1;

    public float LinearDamping { get; set; }

    public bool FreezeX { get; set; }

    public bool FreezeY { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>For those of its colliders that have none of their own.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>While false, the body rests and its colliders touch nothing.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            if (!value)
            {
                LeaveSolver();
            }
        }
    }

    public Vector2 Position => Transform.Position;

    /// <summary>Pushes during the next step only.</summary>
    public void AddForce(Vector2 newtons)
    {
        force += Checked(newtons);
    }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>What a force would do in one step at normal speed, at once: the same in slow motion, and safe in a pause.</summary>
    public void Kick(Vector2 newtons)
    {
        AddImpulse(newtons * Time.NormalFixedDelta);
    }

    /// <summary>Travels there during the next step, meeting whatever lies between. The velocity stays what it was.</summary>
    public void MoveTo(Vector2 position)
    {
        destination = Checked(position);
    }

    protected override void OnCreated()
    {
        Owner.GetOrAdd<SmoothMotion>();
    }

    protected override void OnActivated()
    {
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void OnDeactivated()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        ForgetPushes();
        LeaveSolver();
    }

    private void ForgetPushes()
    {
        force = Vector2.Zero;
        destination = null;
    }

    /// <summary>One NaN would spread to every body it touches, far from the code at fault.</summary>
    private Vector2 Checked(Vector2 value) => value.IsFinite() ? value : throw new ArgumentException($"{this} was given {value}.");
}
