namespace QEL.Gui;

/// <summary>Reacts to a GUI event and ignores its value.</summary>
public class GuiEventListener : GuiEventListenerBase
{
    public Action? guiEvent;

    public override void EventWrapper(string value) => guiEvent?.Invoke();
}
