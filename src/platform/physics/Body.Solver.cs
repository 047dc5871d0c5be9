namespace Vorpa.Platform;

public sealed partial class Body
{
    /// <summary>A body that goes farther than this in a step is swept against other moving bodies too.</summary>
    private const float FastTravel = 0.25f;

    /// <summary>Lets a pinned body stop others like a wall while it still reports its contacts with the ground.</summary>
    private const float PinnedMass = 1e5f;

    private Solver.Body? handle;
    private Vector2 knownPosition;
    private float knownRotation;
    private (float Mass, BodyKind Kind, bool FreezeRotation)? knownWeight;

    /// <summary>How far the last step moved the body.</summary>
    internal Vector2 LastTravel { get; private set; }

    internal bool IsInWorld => simulated && IsActiveAndEnabled;

    /// <summary>The body's place and turn without its scale: the space in which the solver keeps its shapes.</summary>
    internal Matrix3x2 Frame => Matrix3x2.CreateRotation(Transform.Rotation * Maths.DegreesToRadians) with { Translation = Position };

    internal Solver.Body Handle => handle ??= EnterSolver();

    private Vector2 Freedom => new(FreezeX ? 0 : 1, FreezeY ? 0 : 1);

    internal void ShapeChanged()
    {
        knownWeight = null;
    }

    internal void BeforeStep(float seconds)
    {
        if (!simulated)
        {
            return;
        }

        var body = Handle;
        if (Position != knownPosition || Transform.Rotation != knownRotation)
        {
            RememberPose();
            body.SetTransform(knownPosition.ToSolver(), knownRotation * Maths.DegreesToRadians);
        }

        Weigh(body);
        if (Kind == BodyKind.Dynamic)
        {
            velocity += (Physics.Gravity * GravityScale + force / Mass) * seconds;
        }

        var motion = (destination is { } target ? (target - knownPosition) / seconds : velocity) * Freedom;
        body.LinearVelocity = motion.ToSolver();
        body.AngularVelocity = FreezeRotation ? 0 : AngularVelocity * Maths.DegreesToRadians;
        body.LinearDamping = destination is null ? LinearDamping : 0;
        body.AngularDamping = AngularDamping;
        body.IsBullet = motion.Length() * seconds > FastTravel;
    }

    internal void AfterStep()
    {
        LastTravel = Vector2.Zero;
        if (handle is not null && Kind != BodyKind.Static)
        {
            TakeMotion(handle);
        }

        ForgetPushes();
    }

    private void TakeMotion(Solver.Body body)
    {
        LastTravel = (body.Position.FromSolver() - knownPosition) * Freedom;
        if (destination is null)
        {
            velocity = body.LinearVelocity.FromSolver() * Freedom;
        }

        AngularVelocity = body.AngularVelocity * Maths.RadiansToDegrees;
        if (LastTravel != Vector2.Zero)
        {
            Transform.Position = knownPosition + LastTravel;
        }

        if (AngularVelocity != 0)
        {
            Transform.Rotation = body.Rotation * Maths.RadiansToDegrees;
        }

        // The solver knows nothing of frozen axes; leaving the pose stale makes the next step put it right.
        if (FreezeX || FreezeY)
        {
            knownPosition = body.Position.FromSolver();
        }
        else
        {
            RememberPose();
        }
    }

    private void RememberPose()
    {
        knownPosition = Position;
        knownRotation = Transform.Rotation;
    }

    private void Weigh(Solver.Body body)
    {
        var mass = FreezeX && FreezeY ? PinnedMass : Mass;
        if (knownWeight == (mass, Kind, FreezeRotation))
        {
            return;
        }

        knownWeight = (mass, Kind, FreezeRotation);
        body.BodyType = Kind switch
        {
            BodyKind.Dynamic => Solver.BodyType.Dynamic,
            BodyKind.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };
        body.FixedRotation = FreezeRotation;
        if (Kind == BodyKind.Dynamic)
        {
            body.ResetMassData();
            var inertia = body.Inertia * mass / body.Mass;
            body.Mass = mass;
            body.Inertia = inertia;
        }
    }

    private Solver.Body EnterSolver()
    {
        RememberPose();
        ShapeChanged();
        var body = PhysicsWorld.Current.Simulation.CreateBody(knownPosition.ToSolver(), knownRotation * Maths.DegreesToRadians);

        // A sleeping body would hang in the air when the ground is cut from under it.
        body.SleepingAllowed = false;
        return body;
    }

    private void LeaveSolver()
    {
        if (handle is not null)
        {
            PhysicsWorld.Current.Simulation.Remove(handle);
            handle = null;
        }
    }
}
