namespace QEL.Gui;

/// <summary>A button that knows how to close whatever popup or dialog is open.</summary>
public sealed class CloseButton : QelButton
{
    public void ClosePopupClick() => GuiManager.Instance.ClosePopup();

    public void CloseDialogClick() => GuiManager.Instance.CloseDialog();
}
