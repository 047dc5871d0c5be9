namespace QEL.Managers;

// A request to open something is noted in its level's slot, and Advance works the slots off: it clears the way from the top
// down (dialog, popup, old screen) and opens from the bottom up. Nothing rides on a callback that a later request could replace,
// so however requests interleave, each level shows at most one element and the topmost takes input.
public partial class GuiManager
{
    private const string CancelButton = "Cancel";

    /// <summary>Takes the next step towards what has been asked for. Runs again whenever something has closed.</summary>
    private void Advance()
    {
        if (!HasRequests || leavingDialog != null || leavingScreen != null)
        {
            return;
        }

        if (currentDialog != null && (screenRequest != null || dialogRequest != null || popupRequest is { ClosesDialog: true }))
        {
            Dismiss(currentDialog, null);
        }
        else if (currentPopup != null && (screenRequest != null || popupRequest != null))
        {
            // A dialog still here is one coming in over the popup, and it stays.
            Dismiss(currentPopup, null);
        }
        else if (screenRequest is { } forScreen)
        {
            Serve(forScreen);
        }
        else if (popupRequest is { } forPopup)
        {
            Serve(forPopup);
        }
        else if (dialogRequest is { } forDialog)
        {
            Serve(forDialog);
        }
    }

    private void Serve(ScreenRequest request)
    {
        var screen = request.Screen;
        var previous = currentScreen;
        currentScreen = screen;
        if (previous != null && previous != screen)
        {
            if (request.StacksPrevious)
            {
                TryAddScreenToStack(previous);
            }

            Dismiss(previous, Advance);
            return;
        }

        screenRequest = null;
        screen.PostOpenAction = () =>
        {
            request.ExecuteAfter?.Invoke();
            LogOpening("ev_gui_open_screen", screen);
        };

        var isRefresh = screen.IsInState(ElemState.Open);
        screen.BaseBeforeEnter();
        if (isRefresh)
        {
            AfterOpen(screen);
        }

        Advance();
    }

    private void Serve(PopupRequest request)
    {
        var popup = request.Popup;
        popupRequest = null;
        CoverTop(popup, request.Context);
        currentPopup = popup;
        LogOpening("ev_gui_open_popup", popup);
        popup.BaseBeforeEnter();
        Advance();
    }

    private void Serve(DialogRequest request)
    {
        var dialog = request.Dialog;
        dialogRequest = null;
        CoverTop(dialog, request.Context);
        currentDialog = dialog;
        dialog.Owner.Rect().AnchoredPosition = Vector2.Zero;
        dialog.BaseBeforeEnter();
        dialog.SetElementState<QelButton>(CancelButton, request.CancelButtonVisible);
    }

    private void CoverTop(GuiElement cover, GuiElement? context)
    {
        // Under a dialog that is coming in, the focus has gone to the dialog already.
        if (cover is Dialog || currentDialog == null)
        {
            TopElement?.BaseFocusLostRefresh();
        }

        currentScreen?.Interactable(false);
        cover.context = context ?? currentScreen;
        cover.context?.Interactable(false);
    }

    /// <summary>Starts an element's closing. The action runs once it has gone: at once if it is not there.</summary>
    private void Dismiss(GuiElement? element, Action? afterClose)
    {
        if (element == null || element.IsInState(ElemState.Closed))
        {
            afterClose?.Invoke();
            return;
        }

        if (element.IsLeaving)
        {
            // Replacing the action rather than adding to it keeps a double click from running it twice.
            element.PostCloseAction = afterClose ?? element.PostCloseAction;
            return;
        }

        element.PostCloseAction = afterClose;
        if (element is Dialog dialog)
        {
            leavingDialog = dialog;
            currentDialog = null;
        }
        else if (element is SingleScreen screen)
        {
            leavingScreen = screen;
        }

        element.BaseBeforeLeave();

        // If something is to follow the closing, input must not slip in before it and change what it finds.
        isFocusWithheld = element is not SingleScreen && (afterClose != null || HasRequests);
        if (element is not SingleScreen && !isFocusWithheld)
        {
            ReturnFocus();
        }
    }

    /// <summary>Something new is wanted, so whatever is on its way out skips the rest of its exit.</summary>
    private void CutClosingShort()
    {
        leavingDialog?.ForceState(ElemState.Closed);
        if (currentPopup is { IsLeaving: true })
        {
            currentPopup.ForceState(ElemState.Closed);
        }
    }

    private void ReturnFocus()
    {
        if (FocusedElement() is { } uncovered && !uncovered.IsInState(ElemState.Closed) && uncovered is not Dialog)
        {
            UnlockScreenIfUncovered();
            uncovered.BaseFocusRetrievedRefresh();
            uncovered.RefreshStatesAndValues();
        }
    }

    private void UnlockScreenIfUncovered()
    {
        if (!HasRequests && FocusedElement() is SingleScreen { State: ElemState.Open } screen)
        {
            screen.Interactable(true);
        }
    }

    /// <summary>The topmost element that is not on its way out.</summary>
    private GuiElement? FocusedElement() => currentDialog == null && currentPopup is { IsLeaving: true } ? currentScreen : TopElement;

    private static void LogOpening(string eventName, GuiElement element)
    {
        if (AnalyticsManager.Prepared)
        {
            AnalyticsManager.LogEvent(eventName, "name", element.Owner.Name);
        }
    }

    private sealed record ScreenRequest(SingleScreen Screen, Action? ExecuteAfter, bool StacksPrevious);

    /// <summary>A popup asked for over an open dialog takes its place; one asked for while the dialog comes in opens beneath it.</summary>
    private sealed record PopupRequest(Popup Popup, GuiElement? Context, bool ClosesDialog);

    private sealed record DialogRequest(Dialog Dialog, GuiElement? Context, bool CancelButtonVisible);
}
