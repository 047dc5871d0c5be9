namespace Vorpa.Platform;

public abstract partial class Component
{
    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time the component becomes both active and enabled.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Once, before the first update of any kind.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDeactivated()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>The window is closing or the process has been asked to end.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>For the engine's own components, active or not.</summary>
    internal virtual void OnParentChanged(bool keptWorldPose)
    {
    }

    /// <summary>Makes one call; an exception is reported and ends only that call.</summary>
    internal void Send(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created:
                OnCreated();
                break;
            case Callback.Activated:
                OnActivated();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.FixedUpdate:
                OnFixedUpdate();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Deactivated:
                OnDeactivated();
                break;
            case Callback.Destroyed:
                OnDestroyed();
                break;
            case Callback.FocusGained or Callback.FocusLost:
                OnFocusChanged(callback == Callback.FocusGained);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }
}
