/*
 * Schedules starts, updates and destruction for components. Component.RefreshActivity calls Join
 * and Leave, which use one roster for each update the type overrides; Run starts the waiting
 * newcomers, then walks the roster of the update asked for. Doomed components and objects queue up
 * until DestroyDoomed.
 */
using System.Reflection;

namespace Vorpa.Platform;

/// <summary>Knows who wants which update, and holds the starts and destructions that wait for their turn.</summary>
internal sealed class ComponentLoop
{
    private static readonly AppLocal<ComponentLoop> Instance = new(() => new ComponentLoop());
    private static readonly Callback[] Updates = [Callback.FixedUpdate, Callback.Update, Callback.LateUpdate];
    private static readonly Dictionary<Type, Callback> UpdatesByType = [];

    private readonly Dictionary<Callback, Roster<Component>> rosters = Updates.ToDictionary(update => update, _ => new Roster<Component>());
    private readonly Queue<Component> newcomers = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<SceneObject> doomedObjects = new();

    public static ComponentLoop Current => Instance.Value;

    public void Join(Component component, bool needsStart)
    {
        if (needsStart)
        {
            // Leave does not take a component out of this queue. StartOnce passes over one that is
            // not running or has started, and a later Join queues it again if it still needs its
            // start.
            newcomers.Enqueue(component);
        }

        var wanted = UpdatesOf(component.GetType());
        foreach (var update in Updates)
        {
            if ((wanted & update) != 0)
            {
                rosters[update].Add(component);
            }
        }
    }

    public void Leave(Component component)
    {
        var wanted = UpdatesOf(component.GetType());
        foreach (var update in Updates)
        {
            if ((wanted & update) != 0)
            {
                rosters[update].Remove(component);
            }
        }
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public void Run(Callback update)
    {
        // The walk below does not reach components that join during it, and the next Run starts
        // them first, so the start comes ahead of the first update.
        StartNewcomers();
        foreach (var component in rosters[update])
        {
            component.Send(update);
        }
    }

    public void DestroyDoomed()
    {
        // Callbacks sent during destruction may doom more, which this loop still takes. Waiting
        // components go before waiting objects.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.RemoveNow();
            }
            else
            {
                doomedObjects.Dequeue().DestroyNow();
            }
        }
    }

    /// <summary>The updates a type overrides. Most components want none, and then cost nothing per frame.</summary>
    private static Callback UpdatesOf(Type type)
    {
        if (UpdatesByType.TryGetValue(type, out var wanted))
        {
            return wanted;
        }

        // The failed lookup left wanted at zero. A type that overrides just OnUpdate ends with
        // Callback.Update alone and joins one roster.
        foreach (var update in Updates)
        {
            // The lookup yields the most derived override, so DeclaringType is Component only when
            // no subclass overrides the method.
            var method = type.GetMethod($"On{update}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
            {
                wanted |= update;
            }
        }

        return UpdatesByType[type] = wanted;
    }
}
