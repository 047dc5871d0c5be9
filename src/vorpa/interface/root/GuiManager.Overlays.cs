/*
 * Controls what lies over and between the elements: the click blocker, the waiting overlay and the
 * single blur. When an element reports that it is shown or hidden, ArrangeLayers first moves the
 * popup and dialog containers beneath the blur or above it, and then the blur is switched. Whether
 * it is wanted is worked out afresh from the elements of the moment, not counted, so the calls
 * need not come in pairs.
 */
namespace QEL.Managers;

public partial class GuiManager
{
    private const float ClickBlockerSeconds = 1f;

    public SceneObject bluringOverlay = null!;
    public WaitingOverlayBase waitingOverlay = null!;

    /// <summary>Swallows every touch while active.</summary>
    public SceneObject guiClickBlocker = null!;

    /// <summary>Replaces the plain switching of the blur, with a fade for instance.</summary>
    public Action<bool>? customToggleBluringOverlayAction;

    private Routine? guiClickBlockerDeactivationRoutine;

    public bool IsActiveBluringOverlay { get; private set; }

    public bool IsGuiClickBlockerActive => guiClickBlocker.IsActive;

    /// <summary>Blocks clicks for a second of game time, or lifts the block.</summary>
    public bool ActivateGuiClickBlocker
    {
        set => SetGuiClickBlockerActive(value, ClickBlockerSeconds);
    }

    private bool WaitingOverlayBlurs => waitingOverlay.IsVisible() && waitingOverlay.blurBackground;

    public void SetGuiClickBlockerActive(bool active, float automaticTurnOffInSeconds = -1f)
    {
        // Stopping the earlier timer keeps it from lifting a newer block too soon. Without a
        // positive time, the block stays until a call lifts it.
        StopCoroutineSafe(guiClickBlockerDeactivationRoutine);
        guiClickBlockerDeactivationRoutine = active && automaticTurnOffInSeconds > 0f
            ? StartDelayedCoroutine(() => SetGuiClickBlockerActive(false), automaticTurnOffInSeconds, useUnscaledTime: false)
            : null;
        guiClickBlocker.SetActive(active);
    }

    public void OpenWaitingOverlay() => OpenWaitingOverlay(waitingOverlay.defaultBlurEnabled);

    public void OpenWaitingOverlay(bool activateBlur)
    {
        // Set before the opening, so that layers arranged in its course already follow the new
        // value.
        waitingOverlay.blurBackground = activateBlur;
        ForceOpenGuiElement(waitingOverlay);
    }

    public void CloseWaitingOverlay() => ForceCloseGuiElement(waitingOverlay);

    public bool IsWaitingOverlayOpen() => waitingOverlay.IsVisible();

    /// <summary>An element that is shown or hidden says whether it wants the blur.</summary>
    public void ActivateBluringOverlay(bool active, GuiElement context)
    {
        if (active)
        {
            TurnOnBluringOverlay(context);
        }
        else
        {
            TurnOffBluringOverlay(context);
        }
    }

    public void TurnOnBluringOverlay(GuiElement context)
    {
        ArrangeLayers();
        // Only a popup with blurBackground off does not ask for the blur, and even then it stays
        // on if something else wants it.
        ToggleBluringOverlay(context is not Popup { blurBackground: false } || IsBlurWantedBesides(context));
    }

    public void TurnOffBluringOverlay(GuiElement context)
    {
        ArrangeLayers();
        // The element may still count as current or visible while it is being hidden, so its own
        // wish is left out.
        ToggleBluringOverlay(IsBlurWantedBesides(context));
    }

    public void ToggleBluringOverlay(bool active)
    {
        IsActiveBluringOverlay = active;
        if (customToggleBluringOverlayAction != null)
        {
            customToggleBluringOverlayAction(active);
        }
        else
        {
            bluringOverlay.SetActive(active);
        }
    }

    /// <summary>
    /// This pair only moves the containers; the blur itself is switched in ToggleBluringOverlay.
    /// </summary>
    public void TurnBlurForWaitingOverlayOn() => ToggleBlurForWaitingOverlay(firstLayer);

    public void TurnBlurForWaitingOverlayOff() => ToggleBlurForWaitingOverlay(secondLayer);

    /// <summary>Moves popups and dialogs under the blur (the first layer) or over it (the second).</summary>
    public void ToggleBlurForWaitingOverlay(SceneObject layer)
    {
        MoveToLayer(dialogsContainer, layer);
        MoveToLayer(popupsContainer, layer);
        if (layer == firstLayer)
        {
            // In the first layer each container goes to the end, which leaves popups after
            // dialogs; taking over the popups' index puts the dialogs last again. In the second
            // layer both go right behind the blur, so moving the dialogs first already gives that
            // order.
            dialogsContainer.SiblingIndex = popupsContainer.SiblingIndex;
        }
    }

    private bool IsBlurWantedBesides(GuiElement context)
    {
        // A visible dialog wants the blur whatever its blurBackground says, even while it is
        // leaving; a popup has to have the field set.
        var dialog = currentDialog ?? leavingDialog;
        return (waitingOverlay != context && WaitingOverlayBlurs)
            || (dialog != context && dialog?.IsVisible() == true)
            || (currentPopup != context && currentPopup is { blurBackground: true });
    }

    /// <summary>There is one blur, so what it should cover has to move beneath it.</summary>
    private void ArrangeLayers()
    {
        if (WaitingOverlayBlurs)
        {
            TurnBlurForWaitingOverlayOn();
            return;
        }

        // Both containers start above the blur, so only the popups may have to move when a dialog
        // covers them.
        TurnBlurForWaitingOverlayOff();
        if ((currentDialog ?? leavingDialog) is { } dialog && dialog.IsVisible())
        {
            // A popup that blurs its own background stays sharp unless the dialog has both
            // blurBackground and blursPopup set. A popup without that blur goes beneath it under
            // any visible dialog.
            var popupStaysSharp = currentPopup is { blurBackground: true } && !(dialog.blurBackground && dialog.blursPopup);
            MoveToLayer(popupsContainer, popupStaysSharp ? secondLayer : firstLayer);
        }
    }

    private void MoveToLayer(SceneObject container, SceneObject layer)
    {
        // The parent changes first, so that the layer's count includes the container and Count - 1
        // is the last place.
        container.SetParent(layer, keepWorldPose: false);
        container.SiblingIndex = layer == secondLayer ? bluringOverlay.SiblingIndex + 1 : layer.Children.Count - 1;
    }
}
