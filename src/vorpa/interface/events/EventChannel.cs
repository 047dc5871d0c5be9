namespace QEL.Managers;

/// <summary>Listeners by event name. Delegates are immutable, so a listener may come or go during a delivery.</summary>
internal sealed class EventChannel<TListener>
    where TListener : Delegate
{
    private readonly Dictionary<string, TListener?> events = [];

    public TListener? this[string name] => events.GetValueOrDefault(name);

    public void Add(string name, TListener listener)
    {
        events[name] = (TListener)Delegate.Combine(this[name], listener);
    }

    public void Remove(string name, TListener listener)
    {
        if (this[name] is { } listeners)
        {
            events[name] = (TListener?)Delegate.RemoveAll(listeners, listener);
        }
    }
}
