namespace Vorpa.Platform;

/// <summary>A shape that blocks bodies or, as a trigger, only notices them. It follows its transform, scale included.</summary>
public abstract partial class Collider : Component
{
    private bool isTrigger;
    private Vector2 offset;
    private Body? body;
    private int placedVersion = -1;
    private bool isOutdated = true;
    private Rect bounds;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger != value)
            {
                isTrigger = value;
                Withdraw();
            }
        }
    }

    public Vector2 Offset
    {
        get => offset;
        set => Reshape(ref offset, value);
    }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The nearest body on or above the object. Without one the collider is static.</summary>
    public Body? Body => body.IsAlive() ? body : body = GetInParent<Body>();

    public Rect Bounds
    {
        get
        {
            Refresh();
            return bounds;
        }
    }

    internal bool IsSimulated => Body?.IsInWorld ?? true;

    internal PhysicsMaterial Surface => Material ?? Body?.Material ?? PhysicsMaterial.Default;

    /// <summary>The parts that make up the shape, in world space as of the last <see cref="Refresh"/>.</summary>
    private protected List<Figure> Figures { get; } = [];

    /// <summary>The point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Refresh();
        var closest = Transform.Position;
        var distance = float.PositiveInfinity;
        foreach (var figure in Figures)
        {
            if (figure.Bounds.Grown(MathF.Min(distance, 1e6f)).Contains(point) && figure.ClosestPoint(point) is var candidate
                && Vector2.Distance(candidate, point) < distance)
            {
                closest = candidate;
                distance = Vector2.Distance(candidate, point);
            }
        }

        return closest;
    }

    public bool Contains(Vector2 point) => Reaches(point, 0);

    /// <summary>As of the last physics step.</summary>
    public bool IsTouching(Collider other) => PhysicsWorld.Current.Contacts.AreTouching(this, other);

    internal bool Reaches(Vector2 center, float radius)
    {
        if (!Bounds.Grown(radius).Contains(center))
        {
            return false;
        }

        foreach (var figure in Figures)
        {
            if (figure.Bounds.Grown(radius).Contains(center) && Vector2.Distance(figure.ClosestPoint(center), center) <= radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether this collider, moved by <paramref name="shift"/>, shares a point with the other. Both must be up to date.</summary>
    internal bool Overlaps(Collider other, Vector2 shift)
    {
        foreach (var own in Figures)
        {
            var reach = new Rect(own.Bounds.Min + shift, own.Bounds.Size);
            foreach (var theirs in other.Figures)
            {
                if (reach.Overlaps(theirs.Bounds) && own.Overlaps(theirs, shift))
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        var reach = Rect.FromCorners(origin, origin + direction * distance);
        if (!Bounds.Overlaps(reach))
        {
            return null;
        }

        RaycastHit? nearest = null;
        foreach (var figure in Figures)
        {
            if (figure.Bounds.Overlaps(reach) && figure.Raycast(origin, direction, ref distance, out var normal))
            {
                nearest = new RaycastHit(this, origin + direction * distance, normal, distance);
            }
        }

        return nearest;
    }

    protected override void OnActivated()
    {
        body = null;
        PhysicsWorld.Current.Colliders.Add(this);
    }

    protected override void OnDeactivated()
    {
        PhysicsWorld.Current.Colliders.Remove(this);
        Withdraw();
    }

    /// <summary>Fills <see cref="Figures"/> for the given mapping from the collider's own space to the world.</summary>
    private protected abstract void Place(in Matrix3x2 toWorld);

    /// <summary>Sets a field that the shape depends on.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            isOutdated = true;
            solidSpace = null;
        }
    }

    private protected Figure SingleFigure(FigureKind kind, int points)
    {
        if (Figures.Count == 0 || Figures[0].Paths[0].Length != points)
        {
            RemoveSolids();
            Figures.Clear();
            Figures.Add(new Figure(kind, [new Vector2[points]]));
        }

        return Figures[0];
    }

    private protected void Refresh()
    {
        if (!isOutdated && placedVersion == Transform.Version)
        {
            return;
        }

        isOutdated = false;
        placedVersion = Transform.Version;
        Place(Transform.Matrix with { Translation = Transform.ToWorld(offset) });
        bounds = Figures.Count > 0 ? Figures[0].Bounds : new Rect(Transform.Position, Vector2.Zero);
        foreach (var figure in Figures)
        {
            bounds = bounds.Union(figure.Bounds);
        }
    }

    private void Withdraw()
    {
        if (Owner is not null)
        {
            RemoveSolids();
            PhysicsWorld.Current.Contacts.Drop(this);
        }
    }
}
