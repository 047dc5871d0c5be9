namespace Vorpa.Platform;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>False while the scene is still loading, and again once it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void Activate()
    {
        IsLoaded = true;
        var affected = new List<Component>();
        foreach (var root in RootList)
        {
            root.SpreadActivity(affected);
        }

        foreach (var component in affected)
        {
            component.RefreshActivity();
        }
    }

    internal void Clear()
    {
        IsLoaded = false;
        while (RootList.Count > 0)
        {
            RootList[^1].DestroyNow();
        }
    }
}
