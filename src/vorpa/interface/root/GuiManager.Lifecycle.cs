/*
 * Handles what has to happen around an element's opening and closing. Before the opening come the
 * sound and, for a screen, its safe area, background and ambience; after it, the element's own
 * callback. After the closing, the slots that still refer to the element are cleared before focus,
 * callback and waiting requests get their turn, so these no longer find a closed popup or dialog
 * as the current one.
 */
namespace QEL.Managers;

// What an element reports to the root on its way in and out.
public partial class GuiManager
{
    public void BeforeOpen(GuiElement element)
    {
        switch (element)
        {
            case Dialog { PromptSoundAllowed: true }:
                Sound.PlayClip(AudioClipNames.guiDialogOpened);
                break;

            case Popup { PromptSoundAllowed: true }:
                Sound.PlayClip(AudioClipNames.guiPopupOpened);
                break;

            case SingleScreen screen:
                SafeArea.AddScreenToSafeAreaHandling(screen);
                BackgroundManager.Instance.ActivateBackground(screen.screenBackground);
                SwitchAmbient(screen);
                Sound.PlayClip(AudioClipNames.guiSinglescreenOpened);
                break;
        }
    }

    public void AfterOpen(GuiElement element)
    {
        element.BaseAfterEnter();

        // Something may have opened over the element while it was still making its entrance.
        if (element is NavigatedElement && element != FocusedElement())
        {
            element.Interactable(false);
        }

        element.PostOpenAction?.Invoke();
    }

    public void AfterClose(GuiElement element)
    {
        Forget(element);
        // The "or" belongs to the type pattern, so the flag is required for popups and dialogs
        // alike.
        if (isFocusWithheld && element is Popup or Dialog)
        {
            isFocusWithheld = false;
            ReturnFocus();
        }

        // Runs before Advance, so that a request made by the callback is already in place by then.
        element.PostCloseAction?.Invoke();
        if (element is NavigatedElement)
        {
            Advance();
            UnlockScreenIfUncovered();
        }
    }

    /// <summary>
    /// Clears the slots that hold the element. It leaves currentScreen alone, since a screen that
    /// leaves in the normal way has moved to leavingScreen by then.
    /// </summary>
    private void Forget(GuiElement element)
    {
        if (element == currentPopup)
        {
            currentPopup = null;
        }
        else if (element == leavingScreen)
        {
            leavingScreen = null;
        }
        else if (element is Dialog dialog)
        {
            currentDialog = dialog == currentDialog ? null : currentDialog;
            leavingDialog = dialog == leavingDialog ? null : leavingDialog;

            // A box that closes only to open again has been filled with its next message already.
            if (dialog != dialogRequest?.Dialog)
            {
                dialog.SetCancelAction(null);
            }
        }
    }

    private void SwitchAmbient(SingleScreen screen)
    {
        var hasOwnClip = screen.AmbientSound is not (AudioClipNames.none or AudioClipNames.invalid);
        // A screen that allows ambience but names no clip leaves whatever is playing untouched.
        if (hasOwnClip || !screen.AmbientAllowed)
        {
            Sound.ToggleAmbient(screen.AmbientAllowed, screen.AmbientSound, screen.AmbientVolume);
        }
    }
}
