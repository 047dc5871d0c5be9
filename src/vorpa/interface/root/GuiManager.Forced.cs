/*
 * Opens and closes elements within a single call, running their enter and leave hooks directly
 * instead of filing a request. A forced opening first closes the current element of the same kind,
 * so each kind keeps one current element; an element that is neither screen, popup nor dialog
 * displaces nothing. A forced closing hands the focus back and calls Advance for requests that
 * wait. The privacy policy and the console are built on this pair.
 */
namespace QEL.Managers;

// Elements that appear and vanish at once, without waiting their turn.
public partial class GuiManager
{
    private SingleScreen? screenBeforePrivacyPolicy;

    private bool IsConsoleOpen => consoleGui is { State: ElemState.Open };

    public T ForceOpenGuiElement<T>(T element)
        where T : GuiElement
    {
        if (GetCorrespondingCurrentItem(element) is { } displaced && displaced != element)
        {
            ForceCloseGuiElement(displaced);
        }

        MakeCurrent(element);
        if (element is NavigatedElement)
        {
            // If the element is itself a screen, it is already current and gets locked here too;
            // the last step below decides anew.
            currentScreen?.Interactable(false);
        }

        // Cleared before the state changes, so that a callback left from an earlier request does
        // not run for this opening.
        element.PostOpenAction = null;
        element.BaseBeforeEnter();
        element.onEnter?.SetPostAnimateState();
        element.ForceState(ElemState.Open);
        element.Interactable(element is not NavigatedElement || element == FocusedElement());
        return element;
    }

    public T ForceCloseGuiElement<T>(T element)
        where T : GuiElement
    {
        // A second call has no effect: no hook runs and the focus stays where it is.
        if (element.IsInState(ElemState.Closed))
        {
            return element;
        }

        element.BaseAfterLeave();
        Forget(element);
        // Forget does not clear currentScreen, hence the separate check after it.
        if (element == currentScreen)
        {
            currentScreen = null;
        }

        if (element is NavigatedElement)
        {
            ReturnFocus();
            Advance();
        }

        return element;
    }

    public Popup OpenPrivacyPolicyScreen()
    {
        var screen = Part<SingleScreen>(ElementNames.PrivacyPolicy);
        // When the policy is opened twice, the screen remembered the first time is kept. Otherwise
        // the policy would remember itself and closing would lead back to it.
        if (screen != currentScreen)
        {
            screenBeforePrivacyPolicy = currentScreen;
        }

        ForceOpenGuiElement(screen);
        return ForceOpenGuiElement(Part<Popup>(ElementNames.PrivacyPolicy));
    }

    /// <summary>Takes the policy away, and brings back the screen that it displaced.</summary>
    public void ClosePrivacyPolicyScreen()
    {
        ForceCloseGuiElement(Part<Popup>(ElementNames.PrivacyPolicy));
        ForceCloseGuiElement(Part<SingleScreen>(ElementNames.PrivacyPolicy));
        // Closing may have let a waiting request bring in another screen, which then takes
        // precedence over the remembered one.
        if (currentScreen == null && screenBeforePrivacyPolicy != null)
        {
            ForceOpenGuiElement(screenBeforePrivacyPolicy);
        }
    }

    /// <summary>Shows the privacy notice; a dialog that it interrupts comes back afterwards.</summary>
    public void OpenPrivacyPolicyDialog()
    {
        var notice = GetGenericDialog();
        // If the generic dialog itself is current, the notice overwrites its contents, so there is
        // nothing to bring back.
        var interrupted = currentDialog == notice ? null : currentDialog;
        notice.SetIcon(ContentManager.GetIconSprite(GuiIcons.Error))
            .SetBody("{PrivacyPolicyForceing}")
            .SetCloseButtonActive(false)
            .ConfirmToClose(() => interrupted?.Open(), "{Continue}")
            .Open();
    }

    public void ClosePrivacyPolicyDialog() => ForceCloseGuiElement(GetGenericDialog());

    public void ToggleConsole() => ToggleConsole(!IsConsoleOpen);

    public void ToggleConsole(bool open)
    {
        if (open)
        {
            ConsoleManager.Instance.OnConsoleOpen();
            ForceOpenGuiElement(consoleGui);
        }
        else
        {
            ForceCloseGuiElement(consoleGui);
        }
    }

    private void MakeCurrent(GuiElement element)
    {
        switch (element)
        {
            case SingleScreen screen:
                currentScreen = screen;
                break;
            case Popup popup:
                currentPopup = popup;
                break;
            case Dialog dialog:
                currentDialog = dialog;
                break;
        }
    }
}
