namespace QEL.Gui;

/// <summary>
/// Passes on a GUI event's text. With <c>alwaysListen</c> it listens from <see cref="StartListening"/> on, hidden or not.
/// </summary>
public class StringGuiEventListener : GuiEventListenerBase
{
    public StringGuiEvent? guiEvent;

    protected override bool ListensWhileShown => !alwaysListen;

    public void StartListening() => Register();

    public override void EventWrapper(string value) => guiEvent?.Invoke(value);
}
