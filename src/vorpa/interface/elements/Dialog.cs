namespace QEL.Gui;

/// <summary>The modal box on top of everything else. One is shown at a time.</summary>
public class Dialog : NavigatedElement
{
    public bool promptSoundAllowed;
    public bool blurBackground;

    /// <summary>The blur also covers a popup that has a blur of its own.</summary>
    public bool blursPopup;

    protected Action? cancelAction;

    public bool PromptSoundAllowed => promptSoundAllowed;

    public override void Open() => Open(cancelButtonVisible: true);

    public void Open(bool cancelButtonVisible) => GuiManager.Instance.OpenDialog(this, cancelButtonVisible);

    public override void Close() => Close(null);

    public void Close(Action? afterClose) => GuiManager.Instance.CloseDialog(afterClose);

    /// <summary>Closes the dialog and then runs its cancel action, once.</summary>
    public override void Cancel()
    {
        var action = cancelAction;
        cancelAction = null;
        Close(action);
    }

    public Dialog SetCancelAction(Action? action)
    {
        cancelAction = action;
        return this;
    }

    public override void MakeVisible(bool active)
    {
        base.MakeVisible(active);
        GuiManager.Instance.ActivateBluringOverlay(active && blurBackground, this);
    }

    public void ClosePrivacyPolicyDialog() => GuiManager.Instance.ClosePrivacyPolicyDialog();
}
