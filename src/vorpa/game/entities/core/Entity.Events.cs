/*
 * Passes events on to whoever listens to an entity: named events go to its properties, animation
 * events to the actions registered under that name, and contacts to an overridable method and then
 * to listeners. Actions run in the order they were registered, and registering one twice makes it
 * run twice.
 */
namespace Vorpa;

public partial class Entity
{
    private readonly List<Action<Collision>> contactStartListeners = [];
    private readonly Dictionary<string, List<Action<float>>> animatorEventActions = [];
    private readonly List<EntityPropertyBase> properties = [];

    /// <summary>Tells every behaviour of the object one of the <see cref="EntityEvents"/>.</summary>
    public void SendEvent(string name)
    {
        // The properties are collected at the first event and kept, so one added to the object
        // later is not told. While none are found, each call searches again.
        if (properties.Count == 0)
        {
            properties.AddRange(GetAll<EntityPropertyBase>());
        }

        foreach (var property in properties)
        {
            property.CatchEvent(name);
        }
    }

    /// <summary>Listens to an event of the animation clips.</summary>
    public void RegisterEventAction(string name, Action<float> action)
    {
        if (!animatorEventActions.TryGetValue(name, out var actions))
        {
            actions = [];
            animatorEventActions[name] = actions;
        }

        actions.Add(action);
    }

    public void TriggerEventAction(string name, float value)
    {
        if (!animatorEventActions.TryGetValue(name, out var actions))
        {
            return;
        }

        // Going by index lets an action register another under the same name during the loop,
        // which would make a foreach throw; the new one still runs in this pass.
        for (var i = 0; i < actions.Count; i++)
        {
            actions[i](value);
        }
    }

    /// <summary>Runs the action once the length of one of the entity's clips has passed in game time.</summary>
    public void AfterClip(string clip, Action action)
    {
        InvokeActionDelayedByAnimationClipLength(animator!, clip, action, useUnscaledTime: false);
    }

    public void RegisterContactStartListener(Action<Collision> action)
    {
        contactStartListeners.Add(action);
    }

    public void ReceiveContactStart(in Collision contact)
    {
        // The entity's own reaction comes first, so listeners see its outcome, such as melee
        // damage already dealt by an enemy.
        OnContactStart(contact);
        for (var i = 0; i < contactStartListeners.Count; i++)
        {
            contactStartListeners[i](contact);
        }
    }

    public void ReceiveContactStay(in Collision contact)
    {
        OnContactStay(contact);
    }

    public void ReceiveOverlapStart(Collider collider)
    {
        OnOverlapStart(collider);
    }

    protected virtual void OnContactStart(in Collision contact)
    {
    }

    protected virtual void OnContactStay(in Collision contact)
    {
    }

    protected virtual void OnOverlapStart(Collider collider)
    {
    }
}
