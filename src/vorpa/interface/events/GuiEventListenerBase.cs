namespace QEL.Gui;

/// <summary>Ties a piece of the interface to one GUI event for as long as it is shown.</summary>
public class GuiEventListenerBase : Component
{
    public string updateEventName = "";

    /// <summary>Honoured by <see cref="StringGuiEventListener"/> alone.</summary>
    public bool alwaysListen;

    protected virtual bool ListensWhileShown => true;

    /// <summary>Receives the event's text.</summary>
    public virtual void EventWrapper(string value)
    {
    }

    protected override void OnActivated()
    {
        if (ListensWhileShown)
        {
            Register();
        }
    }

    protected override void OnDeactivated()
    {
        if (ListensWhileShown)
        {
            Unregister();
        }
    }

    protected override void OnDestroyed() => Unregister();

    protected void Register() => EventManager.StartListening(updateEventName, EventWrapper);

    private void Unregister() => EventManager.StopListening(updateEventName, EventWrapper);
}
