using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vorpa.Platform;

/// <summary>Runs one physics step. The solver sees only solid colliders; triggers are tested afterwards.</summary>
internal sealed class PhysicsWorld
{
    private static readonly AppLocal<PhysicsWorld> Instance = new(() => new PhysicsWorld());

    private readonly TriggerScan triggers = new();

    private PhysicsWorld()
    {
        Simulation.ContactManager.ContactFilter = Meet;
        Simulation.ContactManager.PreSolve = BeforeSolving;
    }

    public static PhysicsWorld Current => Instance.Value;

    /// <summary>Has no gravity of its own: each body applies its share.</summary>
    public Solver.World Simulation { get; } = new(SolverVector.Zero);

    public LayerMatrix Layers { get; } = new();

    public Roster<Body> Bodies { get; } = new();

    public Roster<Collider> Colliders { get; } = new();

    public ContactBook Contacts { get; } = new();

    /// <summary>What the solver has allocated in its steps, less what our own callbacks allocated inside them.</summary>
    public long SolverGarbage { get; private set; }

    public void Step(float seconds)
    {
        foreach (var collider in Colliders)
        {
            collider.BeforeStep();
        }

        foreach (var body in Bodies)
        {
            body.BeforeStep(seconds);
        }

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Simulation.Step(seconds);
        SolverGarbage += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        foreach (var body in Bodies)
        {
            body.AfterStep();
        }

        triggers.Run(this);
        Contacts.Deliver();
    }

    private bool Meet(Solver.Fixture a, Solver.Fixture b) =>
        Layers.PartnersOf(((Collider)a.Tag).Owner.Layer).Contains(((Collider)b.Tag).Owner.Layer);

    private void BeforeSolving(Contact contact, ref Manifold previous)
    {
        // The solver also calls for shapes that are merely near each other.
        if (contact.Manifold.PointCount == 0)
        {
            return;
        }

        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        var (surfaceA, surfaceB) = (a.Surface, b.Surface);
        contact.GetWorldManifold(out var normal, out var points);

        // The normal points from A to B.
        contact.Friction = MathF.Sqrt(surfaceA.FrictionOn(-normal.Y) * surfaceB.FrictionOn(normal.Y));
        contact.Restitution = MathF.Max(surfaceA.Bounciness, surfaceB.Bounciness);

        var relativeVelocity = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Contacts.Note(new Collision(a, b, points[0].FromSolver(), -normal.FromSolver(), relativeVelocity.FromSolver()));
        SolverGarbage -= GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }
}
