namespace Vorpa.Platform;

/// <summary>
/// A component that draws. Cameras draw it by sorting layer and order; inside the interface its canvas does, in sibling order.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly Matrix3x2 UnitsToCanvas = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);

    private SceneObject? knownParent;
    private SceneObject? knownRoot;
    private int serial;
    private bool isInInterface;

    public int SortingLayer { get; set; }

    /// <summary>The place within the sorting layer: higher is nearer. Of equals, the last activated is nearest.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether something above it draws it, and cameras therefore leave it alone.</summary>
    public bool IsInInterface
    {
        get
        {
            FollowHierarchy();
            return isInInterface;
        }
    }

    /// <summary>Layer, order and age in one number, which sorts from back to front.</summary>
    internal long SortKey => ((long)SortingLayer << 50) + ((long)Order << 32) + serial;

    /// <summary>Draws it where its object is on a canvas, whose units are art pixels.</summary>
    public void DrawInInterface(DrawList list, in Matrix3x2 objectToPicture)
    {
        var outer = list.Transform;
        list.Transform = UnitsToCanvas * objectToPicture;
        Draw(list);
        list.Transform = outer;
    }

    internal void DrawInWorld(DrawList list, in Matrix3x2 view)
    {
        list.Transform = DrawsInWorldSpace ? view : Transform.Matrix * view;
        Draw(list);
    }

    /// <summary>Whether <see cref="Draw"/> gives world coordinates instead of those of its object.</summary>
    protected virtual bool DrawsInWorldSpace => false;

    /// <summary>Adds the picture to the list, in its object's own coordinates and in world units.</summary>
    protected abstract void Draw(DrawList list);

    protected override void OnActivated()
    {
        serial = RenderQueue.Current.Add(this);
        knownRoot = null;
    }

    protected override void OnDeactivated() => RenderQueue.Current.Remove(this);

    private void FollowHierarchy()
    {
        var root = Owner;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        if (root != knownRoot || Owner.Parent != knownParent)
        {
            knownRoot = root;
            knownParent = Owner.Parent;
            isInInterface = this is not IDrawsDescendants && GetInParent<IDrawsDescendants>() is not null;
        }
    }
}
