namespace QEL.Gui;

/// <summary>Reads a GUI event as a flag; anything unreadable is false.</summary>
public class BoolGuiEventListener : GuiEventListenerBase
{
    public BoolGuiEvent? guiEvent;

    public override void EventWrapper(string value) => guiEvent?.Invoke(bool.TryParse(value, out var flag) && flag);
}
