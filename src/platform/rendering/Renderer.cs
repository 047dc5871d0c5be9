namespace Vorpa.Platform;

/// <summary>A component that draws. Cameras draw it by sorting layer and order; inside the interface its canvas does, in sibling order.</summary>
public abstract class Renderer : Component
{
    private static readonly Matrix3x2 UnitsToCanvas = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);

    private SceneObject? knownParent;
    private SceneObject? knownRoot;
    private SortingGroup? group;
    private bool isInInterface;

    public int SortingLayer { get; set; }

    /// <summary>The place within the sorting layer or group: higher is nearer. Of equals, the last activated is nearest.</summary>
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

    internal int Serial { get; private set; }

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

    internal SortKey GetSortKey() => group is { Enabled: true }
        ? new SortKey(group.SortingLayer, group.Order, group.Serial, SortingLayer, Order, Serial)
        : new SortKey(SortingLayer, Order, Serial, 0, 0, 0);

    /// <summary>Whether <see cref="Draw"/> gives world coordinates instead of those of its object.</summary>
    protected virtual bool DrawsInWorldSpace => false;

    /// <summary>Adds the picture to the list, in its object's own coordinates and in world units.</summary>
    protected abstract void Draw(DrawList list);

    protected override void OnActivated()
    {
        Serial = RenderQueue.Current.Add(this);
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
            group = GetInParent<SortingGroup>();
            isInInterface = this is not IDrawsDescendants && GetInParent<IDrawsDescendants>() is not null;
        }
    }
}
