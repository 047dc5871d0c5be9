namespace QEL.Managers;

// The requests to open and close screens, popups and dialogs. GuiManager.Transitions.cs carries them out.
public partial class GuiManager
{
    private SingleScreen? currentScreen;
    private Popup? currentPopup;
    private Dialog? currentDialog;

    // Screens and dialogs stop being current as they start to leave; a popup stays current until it has gone.
    private SingleScreen? leavingScreen;
    private Dialog? leavingDialog;

    /// <summary>What lies under the element that is leaving gets the focus back only once that has gone.</summary>
    private bool isFocusWithheld;

    private ScreenRequest? screenRequest;
    private PopupRequest? popupRequest;
    private DialogRequest? dialogRequest;

    /// <summary>The element that has been asked for and is not fully open yet.</summary>
    public GuiElement? ElemToOpen =>
        dialogRequest?.Dialog ?? popupRequest?.Popup ?? screenRequest?.Screen
        ?? IfEntering(currentDialog) ?? IfEntering(currentPopup) ?? IfEntering(currentScreen);

    public bool CurrentScreenFocused => currentScreen != null && currentPopup == null && currentDialog == null;

    private GuiElement? TopElement => currentDialog ?? (GuiElement?)currentPopup ?? currentScreen;

    private bool HasRequests => screenRequest != null || popupRequest != null || dialogRequest != null;

    public SingleScreen? GetCurrent() => currentScreen;

    public Popup? GetCurrentPopup() => currentPopup;

    public Dialog? GetCurrentDialog() => currentDialog;

    /// <summary>The current element of the same kind as the given one.</summary>
    public GuiElement? GetCorrespondingCurrentItem(GuiElement element)
    {
        return element switch
        {
            Dialog => currentDialog,
            Popup => currentPopup,
            SingleScreen => currentScreen,
            _ => null,
        };
    }

    public SingleScreen? Open(string screenName, Action? executeAfter = null) => Open(Part<SingleScreen>(screenName), executeAfter);

    public SingleScreen? Open(SingleScreen screen, Action? executeAfter = null) => OpenScreen(screen, executeAfter);

    /// <summary>Replaces the current screen, or refreshes it. Ignored, callback and all, while something else is opening.</summary>
    public SingleScreen? OpenScreen(SingleScreen screen, Action? executeAfter = null, bool addCurrentScreenToStack = true)
    {
        if (ElemToOpen == null)
        {
            CutClosingShort();
        }

        if (ElemToOpen is { } opening && opening != screen)
        {
            return currentScreen;
        }

        currentScreen?.Interactable(false);
        screenRequest = new ScreenRequest(screen, executeAfter, addCurrentScreenToStack);
        Advance();
        return screen;
    }

    public Popup OpenPopup(string popupName) => OpenPopup(Part<Popup>(popupName));

    public Popup OpenPopup(Popup popup, GuiElement? context = null)
    {
        CutClosingShort();
        if (popup != currentPopup || popup.IsLeaving || screenRequest != null)
        {
            popupRequest = new PopupRequest(popup, context, ClosesDialog: currentDialog is { IsEntering: false });
            Advance();
        }

        return popup;
    }

    public Dialog OpenDialog(string dialogName, bool cancelButtonVisible = true) =>
        OpenDialog(Part<Dialog>(dialogName), cancelButtonVisible);

    public Dialog OpenDialog(Dialog dialog, bool cancelButtonVisible = true) => OpenDialog(dialog, null, cancelButtonVisible);

    /// <summary>Opens a dialog; one that is shown already closes and opens again.</summary>
    public Dialog OpenDialog(Dialog dialog, GuiElement? context, bool cancelButtonVisible)
    {
        dialogRequest = new DialogRequest(dialog, context, cancelButtonVisible);
        if (leavingDialog != null)
        {
            leavingDialog.ForceState(ElemState.Closed);
        }
        else
        {
            Advance();
        }

        return dialog;
    }

    public void Close(Action? afterClose) => Close(currentScreen, afterClose);

    public void Close(SingleScreen? screen, Action? afterClose)
    {
        CloseDialog(() => ClosePopup(() => Dismiss(screen, afterClose)));
    }

    /// <summary>Closes the popup, or calls off one that has yet to open; the action runs either way.</summary>
    public void ClosePopup(Action? afterClose = null)
    {
        popupRequest = null;
        if (currentPopup != null)
        {
            currentPopup.Close(afterClose);
            return;
        }

        Advance();
        afterClose?.Invoke();
    }

    public void ClosePopup(Popup popup, Action? afterClose)
    {
        if (popupRequest?.Popup == popup && popup != currentPopup)
        {
            popupRequest = null;
        }

        Dismiss(popup == currentPopup ? currentDialog : null, () => Dismiss(popup, afterClose));
    }

    /// <summary>Closes the dialog, or calls off one that has yet to open; the action runs either way.</summary>
    public void CloseDialog(Action? afterClose = null) => CloseDialog(currentDialog, afterClose);

    public void CloseDialog(Dialog? dialog, Action? afterClose)
    {
        dialogRequest = null;
        Dismiss(dialog, afterClose);
    }

    public void DisplayPendingNotificationDialogs(Action? action = null) => action?.Invoke();

    private static GuiElement? IfEntering(GuiElement? element) => element is { IsEntering: true } ? element : null;
}
