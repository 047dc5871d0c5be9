namespace QEL.Gui;

/// <summary>What screens, popups and dialogs share: the GUI root navigates them, and they may carry helpers for a game pad.</summary>
public abstract class NavigatedElement : GuiElement
{
    private SwitchUIOrganizer? switchUIOrganizer;
    private UINavigation? uiNavigation;

    public SwitchUIOrganizer? SwitchUIOrganizer => switchUIOrganizer ??= Get<SwitchUIOrganizer>();

    public UINavigation? UINavigation => uiNavigation ??= Get<UINavigation>();
}
