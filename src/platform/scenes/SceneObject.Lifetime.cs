namespace Vorpa.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>True while the object and all above it are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive => ActiveSelf && (Parent?.IsActive ?? rootOf is { IsLoaded: true });

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            ComponentLoop.Current.Doom(this);
        }
    }

    /// <summary>Destroys at once. Not for use during a walk over the siblings.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDoomed = true;
        SetActive(false);
        Dismantle();
        Attach(null, null);
    }

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        // All flags first, so that the first callback already finds the whole tree in its new state.
        using var affected = Scratch<Component>.Rent();
        SpreadActivity(affected.List);
        foreach (var component in affected.List)
        {
            component.RefreshActivity();
        }
    }

    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!IsActive)
            {
                component.StopAllRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void Dismantle()
    {
        using var parts = Scratch<Component>.Rent(Components);
        foreach (var component in parts.List)
        {
            component.Finish();
        }

        using var below = Scratch<SceneObject>.Rent(ChildSpan);
        foreach (var child in below.List)
        {
            child.Dismantle();
        }

        IsDoomed = true;
        IsDestroyed = true;
    }
}
