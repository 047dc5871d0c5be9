using System.Globalization;

namespace QEL.Gui;

/// <summary>Reads a GUI event as a number; anything unreadable is 0.</summary>
public class FloatGuiEventListener : GuiEventListenerBase
{
    public FloatGuiEvent? guiEvent;

    public override void EventWrapper(string value)
    {
        guiEvent?.Invoke(float.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : 0f);
    }
}
