using System.Globalization;

namespace QEL.Managers;

/// <summary>The event bus: named events without a value, with a record, or with a text for the interface.</summary>
/// <remarks>
/// The channels exist without the manager's object, because the interface starts listening before start-up adds it.
/// </remarks>
public class EventManager : Manager<EventManager>
{
    private static readonly AppLocal<EventChannel<Action>> eventDictionary = new(() => new());
    private static readonly AppLocal<EventChannel<DataChannelEvent>> qelEventDictionary = new(() => new());
    private static readonly AppLocal<EventChannel<GuiChannelEvent>> guiEventDictionary = new(() => new());

    /// <summary>Listens on the plain channel, which opens only once the manager exists.</summary>
    public static void StartListening(string name, Action listener)
    {
        if (Prepared)
        {
            eventDictionary.Value.Add(name, listener);
        }
    }

    public static void StartListening(string name, DataChannelEvent listener) => qelEventDictionary.Value.Add(name, listener);

    public static void StartListening(string name, GuiChannelEvent listener) => guiEventDictionary.Value.Add(name, listener);

    public static void StopListening(string name, Action listener) => eventDictionary.Value.Remove(name, listener);

    public static void StopListening(string name, DataChannelEvent listener) => qelEventDictionary.Value.Remove(name, listener);

    public static void StopListening(string name, GuiChannelEvent listener) => guiEventDictionary.Value.Remove(name, listener);

    public static void TriggerEvent(string name) => eventDictionary.Value[name]?.Invoke();

    public static void TriggerEvent(string name, QelEventData data) => qelEventDictionary.Value[name]?.Invoke(data);

    public static void TriggerGuiEvent(string name, string value = "") => guiEventDictionary.Value[name]?.Invoke(value);

    public static void TriggerGuiEvent(string name, bool value) => TriggerGuiEvent(name, value.ToString());

    public static void TriggerGuiEvent(string name, float value)
    {
        guiEventDictionary.Value[name]?.Invoke(value.ToString("G7", CultureInfo.InvariantCulture));
    }
}
