/*
 * Keeps a component's callbacks in step with its own switch and its owner's state. SceneObject.Add
 * attaches it and calls RefreshActivity, as later switches do; that sends Created once, then
 * Activated or Deactivated whenever the combined state has changed. Activation also enters it in
 * ComponentLoop, which calls StartOnce and sends the updates. Removal switches off before Finish,
 * so Deactivated precedes Destroyed.
 */
namespace Vorpa.Platform;

/// <summary>A piece of looks or behaviour on a <see cref="SceneObject"/>.</summary>
public abstract partial class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;
    /// <summary>
    /// The state last announced by Activated or Deactivated, which RefreshActivity compares with
    /// IsActiveAndEnabled.
    /// </summary>
    private bool running;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no updates, but its routines go on and contacts still reach it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            // Before AttachTo the value is merely stored; the RefreshActivity call in
            // SceneObject.Add applies it.
            if (Owner is not null)
            {
                RefreshActivity();
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Owner is { IsActive: true };

    public bool IsDestroyed { get; private set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    public List<T> GetAll<T>()
        where T : class => Owner.GetAll<T>();

    public T? GetInParent<T>()
        where T : class => Owner.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove()
    {
        ComponentLoop.Current.Doom(this);
    }

    public void RemoveNow()
    {
        Enabled = false;
        Finish();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void AttachTo(SceneObject owner)
    {
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");
    }

    /// <summary>Brings the callbacks in line with the switches. Each callback may flip them again, hence the fresh reads.</summary>
    internal void RefreshActivity()
    {
        // Enabled does not count here, so a disabled component on an active object is created
        // without being activated.
        if (!created && !IsDestroyed && Owner.IsActive)
        {
            created = true;
            Send(Callback.Created);
        }

        if (running == IsActiveAndEnabled)
        {
            return;
        }

        // Flipped before the callback, so that a callback that sets Enabled makes the nested call
        // send the opposite one instead of repeating this one.
        running = !running;
        if (running)
        {
            ComponentLoop.Current.Join(this, needsStart: !started);
            Send(Callback.Activated);
        }
        else
        {
            ComponentLoop.Current.Leave(this);
            Send(Callback.Deactivated);
        }
    }

    internal void StartOnce()
    {
        if (running && !started)
        {
            started = true;
            Send(Callback.Start);
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        StopAllRoutines();
        // A component whose owner was never active got no Created, so it gets no Destroyed either.
        if (created)
        {
            Send(Callback.Destroyed);
        }

        IsDestroyed = true;
    }
}
