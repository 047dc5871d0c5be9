/*
 * Lets parts react to named GUI events, with one method for each kind of value an event carries:
 * none, number, flag or text. Each wraps the reaction in the matching listener and hands it to
 * Listening, which attaches it to the part.
 */
namespace Vorpa.Authoring;

public static partial class Kit
{
    /// <summary>Makes a part react to a GUI event for as long as it is shown.</summary>
    public static T On<T>(this T part, string guiEvent, Action reaction)
        where T : Component => part.Listening(new GuiEventListener { updateEventName = guiEvent, guiEvent = reaction });

    /// <summary>
    /// Numbers arrive as floats, so a reaction that needs a whole number has to convert it.
    /// </summary>
    public static T OnNumber<T>(this T part, string guiEvent, FloatGuiEvent reaction)
        where T : Component => part.Listening(new FloatGuiEventListener { updateEventName = guiEvent, guiEvent = reaction });

    public static T OnFlag<T>(this T part, string guiEvent, BoolGuiEvent reaction)
        where T : Component => part.Listening(new BoolGuiEventListener { updateEventName = guiEvent, guiEvent = reaction });

    public static T OnText<T>(this T part, string guiEvent, StringGuiEvent reaction)
        where T : Component => part.Listening(new StringGuiEventListener { updateEventName = guiEvent, guiEvent = reaction });

    /// <summary>
    /// Returns the part and not the listener, so that calls can be chained. Each call adds another
    /// listener, which lets one part react twice to the same event.
    /// </summary>
    private static T Listening<T>(this T part, GuiEventListenerBase listener)
        where T : Component
    {
        part.With(listener);
        return part;
    }
}
