/*
 * Queues scene loads and unloads and carries them out in CarryOutOperations. Load lists the new
 * scene at once and requests an operation whose first step, Build, fills it while inactive and
 * whose last, Open, activates it; Unload has only a last step, Close. SceneOperation.Advance runs
 * the steps and logs what they throw. The searches walk the listed scenes in order and pass over
 * inactive objects, and so over scenes not yet loaded.
 */
namespace Vorpa.Platform;

/// <summary>Loads and unloads scenes, and searches the loaded ones.</summary>
public static class Scenes
{
    private static readonly AppLocal<Stage> State = new(() => new Stage());

    /// <summary>Raised after a scene's objects were created and activated, before they start.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded
    {
        add => State.Value.SceneLoaded += value;
        remove => State.Value.SceneLoaded -= value;
    }

    /// <summary>In the order of their requests, those still loading included.</summary>
    public static IReadOnlyList<Scene> Loaded => State.Value.Scenes;

    /// <summary>The scene that new objects without a parent belong to.</summary>
    public static Scene Active
    {
        // Can be null before the first Open and after the last loaded scene closes. During Build
        // it is the scene being built.
        get => State.Value.Active ?? throw new InvalidOperationException("No scene is loaded.");
        set => State.Value.Active = value;
    }

    /// <summary>The newest scene of that name.</summary>
    public static Scene? Named(string name) => State.Value.Scenes.FindLast(scene => scene.Name == name);

    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Additive)
    {
        var scene = new Scene(name);
        State.Value.Scenes.Add(scene);
        return Request(() => Build(scene), () => Open(scene, mode));
    }

    /// <summary>
    /// The scene stays loaded until the operation's turn, and AllowActivation can hold back an
    /// unload too.
    /// </summary>
    public static SceneOperation Unload(Scene scene) => Request(prepare: null, () => Close(scene));

    /// <summary>The first component of that type on an active object, created yet or not.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var scene in State.Value.Scenes)
        {
            foreach (var root in scene.RootList)
            {
                // Checking the root is enough, because GetInChildren enters only children that are
                // switched on.
                if (root.IsActive && root.GetInChildren<T>() is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in State.Value.Scenes)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive)
                {
                    root.CollectInChildren(found);
                }
            }
        }

        return found;
    }

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        using var found = Scratch<SceneObject>.Rent();
        CollectWithTag(tag, found.List);
        return found.List.Count > 0 ? found.List[0] : null;
    }

    public static List<SceneObject> FindAllWithTag(string tag)
    {
        var found = new List<SceneObject>();
        CollectWithTag(tag, found);
        return found;
    }

    internal static void LoadFirst(string name)
    {
        Load(name, SceneLoadMode.Single);
        // AllowActivation starts out true, so this one pass both builds and opens the scene. A
        // failed build is logged, not thrown to the caller.
        CarryOutOperations();
    }

    internal static void CarryOutOperations()
    {
        // Operations that these ones request wait for the next frame.
        var operations = State.Value.Operations;
        // The count is taken once: with two operations waiting, the first of them held and queued
        // again, the loop still ends after two turns.
        for (var left = operations.Count; left > 0; left--)
        {
            var operation = operations.Dequeue();
            operation.Advance();
            if (!operation.IsDone)
            {
                operations.Enqueue(operation);
            }
        }
    }

    private static void CollectWithTag(string tag, List<SceneObject> found)
    {
        foreach (var scene in State.Value.Scenes)
        {
            foreach (var root in scene.RootList)
            {
                CollectWithTag(root, tag, found);
            }
        }
    }

    private static void CollectWithTag(SceneObject candidate, string tag, List<SceneObject> found)
    {
        if (!candidate.IsActive)
        {
            return;
        }

        if (candidate.Tag == tag)
        {
            found.Add(candidate);
        }

        foreach (var child in candidate.ChildSpan)
        {
            CollectWithTag(child, tag, found);
        }
    }

    private static SceneOperation Request(Action? prepare, Action finish)
    {
        var operation = new SceneOperation(prepare, finish);
        State.Value.Operations.Enqueue(operation);
        return operation;
    }

    private static void Build(Scene scene)
    {
        var stage = State.Value;
        var active = stage.Active;
        // Objects made without a parent attach to Active, so this puts them in the new scene.
        // IsLoaded is still false, which keeps them inactive.
        stage.Active = scene;
        try
        {
            Engine.Current.Application.Build(scene);
        }
        catch
        {
            // Destroys what was built and unlists the scene; the rethrow then lets Advance end the
            // operation.
            Close(scene);
            throw;
        }
        finally
        {
            // Also overrides the choice Close makes on failure. For a first scene this puts back
            // null, which Open fills in.
            stage.Active = active;
        }
    }

    private static void Open(Scene scene, SceneLoadMode mode)
    {
        var stage = State.Value;
        if (mode == SceneLoadMode.Single)
        {
            // FindAll makes a new list, needed because Close removes from Scenes. The new scene is
            // not loaded yet and so is spared, like others still loading.
            stage.Scenes.FindAll(other => other.IsLoaded).ForEach(Close);
        }

        // Comes before Activate, whose callbacks may make objects without a parent and then need
        // Active. An additive load keeps an active scene that is already set.
        stage.Active ??= scene;
        scene.Activate();
        stage.SceneLoaded?.Invoke(scene, mode);
    }

    private static void Close(Scene scene)
    {
        var stage = State.Value;
        scene.Clear();
        stage.Scenes.Remove(scene);
        if (stage.Active == scene)
        {
            // Clear has set IsLoaded to false, so this picks the earliest requested scene still
            // loaded, or null.
            stage.Active = stage.Scenes.Find(other => other.IsLoaded);
        }
    }

    private sealed class Stage
    {
        public readonly List<Scene> Scenes = [];
        public readonly Queue<SceneOperation> Operations = new();
        public Scene? Active;
        public Action<Scene, SceneLoadMode>? SceneLoaded;
    }
}
