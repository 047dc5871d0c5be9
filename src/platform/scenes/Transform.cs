namespace Vorpa.Platform;

/// <summary>Where an object is, relative to its parent and in the world. A negative scale mirrors.</summary>
public sealed class Transform
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 matrix;
    private bool stale = true;
    private int version;

    internal Transform(SceneObject owner)
    {
        Owner = owner;
    }

    public SceneObject Owner { get; }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The product of all scales up the tree.</summary>
    public Vector2 Scale => Parent is { } parent ? parent.Scale * localScale : localScale;

    /// <summary>The world direction of the object's x axis, mirroring aside.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Up => Right.Perpendicular();

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever <see cref="Matrix"/> may have, so that others can cache what they derive from it.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    private Transform? Parent => Owner.Parent?.Transform;

    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal void Invalidate()
    {
        // Below a stale transform all are stale already: none is refreshed before its parent.
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var child in Owner.ChildSpan)
        {
            child.Transform.Invalidate();
        }
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        if (!stale)
        {
            return;
        }

        matrix = Maths.Placement(localPosition, localRotation, localScale);
        if (Parent is { } parent)
        {
            matrix *= parent.Matrix;
        }

        stale = false;
        version++;
    }
}
