namespace QEL.Gui;

/// <summary>Holds an action for an animation or a control to set off.</summary>
public sealed class AttachAction : Component
{
    public Action? action;

    public void TriggerAction() => action?.Invoke();
}
