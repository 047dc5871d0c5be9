using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>A named node of a scene's tree, which its components give looks and behaviour.</summary>
public sealed partial class SceneObject
{
    private static readonly AppLocal<int> LastId = new();

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>The scene this object is a root of; none below a parent, and none for a template's prototype.</summary>
    private Scene? rootOf;

    /// <summary>Without a parent the object belongs to the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
        : this(name, active)
    {
        Layer = parent?.Layer ?? 0;
        Attach(parent, Scenes.Active);
        IsActive = ShouldBeActive;
    }

    /// <summary>Makes an object outside every scene.</summary>
    internal SceneObject(string name, bool active)
    {
        Name = name;
        ActiveSelf = active;
        Transform = new Transform(this);
    }

    /// <summary>Counts up from object to object.</summary>
    public int Id { get; } = ++LastId.Value;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public Scene? Scene => Root.rootOf;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children for a walk that allocates nothing. The tree must not change meanwhile.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the siblings; a value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes a new child.</summary>
    public SceneObject Child(string name, Vector2 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, this, active);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>Moves the object in the tree. Without a parent it becomes a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Attach(parent, Scene ?? Scenes.Active);
        if (keepWorldPose)
        {
            var inherited = parent?.Transform.Scale ?? Vector2.One;
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.LocalScale = (scale / inherited).IsFinite() ? scale / inherited : scale;
        }

        foreach (var component in components)
        {
            component.OnParentChanged(keepWorldPose);
        }

        RefreshActivity();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>The first object of that name anywhere below, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Attach(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = parent is null ? scene : null;
        Siblings?.Add(this);
        Transform.Invalidate();
    }
}
