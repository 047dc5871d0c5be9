namespace Vorpa;

/// <summary>Tells the player, once a session, that the save could not be opened or could not be written.</summary>
/// <remarks>
/// A save that cannot be opened is told of before anything is played. A failed write is told of in the main menu once nothing
/// else wants the screen; a warning that another message pushed aside unread comes back at the next such moment.
/// </remarks>
public sealed class SaveTroubleNotice : BehaviourWrapper
{
    /// <summary>How long the menu must stand alone first, so that its own news and offers go before the warning.</summary>
    private const float SettleSeconds = 0.5f;

    private bool toldCouldNotOpen;
    private bool toldWriteFailed;
    private float quietSince = float.NaN;

    private static ProjectSaveManager Saves => MainManager.SaveManager;

    private static GuiManager Gui => GuiManager.Instance;

    private bool CouldNotOpenIsDue => Saves.CouldNotOpenFile && !toldCouldNotOpen;

    private bool WriteFailedIsDue => Saves.LastWriteFailed && !toldWriteFailed;

    private static bool IsMenuQuiet =>
        MainManager.Instance.IsInMenu
        && Gui.CurrentScreenFocused
        && Gui.ElemToOpen == null
        && Gui.GetCurrent() is { State: GuiElement.ElemState.Open } screen
        && screen == Gui.GetMainMenuScreen()
        && !Gui.IsGuiClickBlockerActive
        && !Gui.IsWaitingOverlayOpen();

    /// <summary>Runs the first step of the session once the player has read why the save could not be opened; at once when it could.</summary>
    public void TellBefore(Action firstStep)
    {
        if (!CouldNotOpenIsDue)
        {
            firstStep();
            return;
        }

        StartRoutine(AfterReading(Tell(couldNotOpen: true), firstStep));
    }

    protected override void OnUpdate()
    {
        if (!CouldNotOpenIsDue && !WriteFailedIsDue)
        {
            return;
        }

        if (!IsMenuQuiet)
        {
            quietSince = float.NaN;
        }
        else if (float.IsNaN(quietSince))
        {
            quietSince = Time.RealNow;
        }
        else if (Time.RealNow - quietSince >= SettleSeconds)
        {
            quietSince = float.NaN;
            Tell(couldNotOpen: CouldNotOpenIsDue);
        }
    }

    private static IEnumerator AfterReading(GenericMsgBox box, Action next)
    {
        yield return Wait.Until(() => !box.IsInState(GuiElement.ElemState.Closed));
        yield return Wait.Until(() => box.IsInState(GuiElement.ElemState.Closed));
        next();
    }

    private GenericMsgBox Tell(bool couldNotOpen)
    {
        return Gui.GetGenericDialog()
            .SetIcon(ContentManager.GetIconSprite(GuiIcons.Error))
            .SetHeader(couldNotOpen ? "{SaveUnopenedHeader}" : "{SaveFailedHeader}")
            .SetBody(couldNotOpen ? "{SaveUnopenedBody}" : "{SaveFailedBody}")
            .SetCloseButtonActive(false)
            .ConfirmToClose(() => MarkTold(couldNotOpen))
            .Open();
    }

    private void MarkTold(bool couldNotOpen)
    {
        if (couldNotOpen)
        {
            toldCouldNotOpen = true;
        }
        else
        {
            toldWriteFailed = true;
        }
    }
}
