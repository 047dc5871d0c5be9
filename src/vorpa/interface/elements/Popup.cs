namespace QEL.Gui;

/// <summary>A panel over the current screen. One is shown at a time; a dialog may cover it.</summary>
public class Popup : NavigatedElement
{
    public bool blurBackground;
    public bool promptSoundAllowed;

    public bool PromptSoundAllowed => promptSoundAllowed;

    public override void Open() => GuiManager.Instance.OpenPopup(this);

    public override void Close() => GuiManager.Instance.ClosePopup(this, null);

    public virtual void Close(Action? afterClose) => GuiManager.Instance.ClosePopup(this, afterClose);

    public override void MakeVisible(bool active)
    {
        base.MakeVisible(active);
        GuiManager.Instance.ActivateBluringOverlay(active, this);
    }

    public override void FocusLostRefresh() => Interactable(false);

    public override void FocusRetrievedRefresh() => Interactable(true);
}
